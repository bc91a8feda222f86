namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Shows <see cref="target"/> only while the player looks through their own eyes: hidden in third person and while a
/// cut-scene camera draws over the player's view, which would otherwise see hands hanging in mid-air.
/// </summary>
public sealed class FirstPersonOnly : Behaviour
{
    /// <summary>What to show and hide; a child, so this behaviour keeps running while it is hidden.</summary>
    public GameObject? target;

    [NonCloned] CameraControl? rig;

    /// <summary>Whether the player's own first-person view is what the screen shows now.</summary>
    public static bool ShowsFirstPerson(CameraControl? rig) => rig is not { thirdPersonActive: true } && !AnotherViewOnTop();

    protected override void Start() => rig = CameraControl.OfMainCamera();

    protected override void LateUpdate()
    {
        if (target is null) return;
        bool shown = ShowsFirstPerson(rig);
        if (target.activeSelf != shown) target.SetActive(shown);
    }

    static bool AnotherViewOnTop()
    {
        if (EngineHost.Current?.Service<RenderWorld>() is not { } world) return false;
        Camera? main = world.MainCamera;
        if (main is null) return false;
        IReadOnlyList<Camera> cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].depth > main.depth) return true;
        return false;
    }
}
