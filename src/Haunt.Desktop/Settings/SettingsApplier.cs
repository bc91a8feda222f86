
namespace Haunt.Desktop.Settings;

/// <summary>
/// Puts the settings the game itself reads into each scene: the head-bob switch sets the view's bob scales. Runs
/// when a scene has loaded and when the settings panel closes.
/// </summary>
internal sealed class SettingsApplier
{
    readonly GameSettings settings;
    Scene? applied;

    public SettingsApplier(GameSettings settings) => this.settings = settings;

    /// <summary>Once a frame: cheap unless the scene changed.</summary>
    public void AfterFrame(EngineHost host)
    {
        if (ReferenceEquals(applied, host.ActiveScene)) return;
        applied = host.ActiveScene;
        Apply();
    }

    public void Apply()
    {
        float bob = settings.HeadBob ? 1f : 0f;
        foreach (AimAndBob aim in EngineObject.FindObjectsOfType<AimAndBob>(includeInactive: true))
        {
            aim.camPositionBobScale = new System.Numerics.Vector2(bob, bob);
            aim.camAngleBobScale = new System.Numerics.Vector3(bob, bob, bob);
        }
    }
}
