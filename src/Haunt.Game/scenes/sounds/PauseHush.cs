namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// While the pause panel is up the house goes quiet: the world's sounds fade out over a quarter of a second and
/// come back the same way on resuming. They go on underneath (the pause is not the listener pause), so nothing
/// restarts or jumps when play resumes.
/// </summary>
public class PauseHush : Behaviour
{
    const float FadePerSecond = 4f;

    public GameObject? pausedPanel;

    protected override void Update()
    {
        float target = pausedPanel is { activeInHierarchy: true } ? 0f : 1f;
        AudioListener.worldVolume = Mathf.MoveTowards(AudioListener.worldVolume, target, Time.unscaledDeltaTime * FadePerSecond);
    }

    protected override void OnDisable()
    {
        if (EngineHost.Current?.TryGetService<AudioSystem>() is { } system) system.WorldVolume = 1f;
    }
}
