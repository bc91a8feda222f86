
namespace Haunt.Desktop.Interface;

/// <summary>
/// Keeps a live level paused while one of the program's own overlays (the settings panel) is open over it. It pauses
/// and resumes through the level controller, as the pause key does, so the time scale has one owner; and it resumes
/// only a pause it made itself and that is still showing.
/// </summary>
internal sealed class OverlayPause
{
    GameManager? paused;

    /// <summary>This overlay paused the level and has not let it go.</summary>
    public bool Holding => paused is not null;

    /// <summary>The overlay opened: pause the level if one is running.</summary>
    public void Hold()
    {
        if (paused is not null) return;
        if (GameManager.instance is not { isActiveAndEnabled: true } level) return;
        // Already paused, failed or stopped by someone else: that pause is not ours to lift later.
        if (level.PausedPanel is { activeSelf: true } || !(Time.timeScale > 0f)) return;
        level.Paused();
        paused = level;
    }

    /// <summary>The overlay closed: resume the level it paused, if that level is still up and still paused.</summary>
    public void Release()
    {
        GameManager? level = paused;
        paused = null;
        if (level is null || !ReferenceEquals(GameManager.instance, level) || !level.isActiveAndEnabled) return;
        if (level.PausedPanel is { activeSelf: true }) level.Resume();
    }
}
