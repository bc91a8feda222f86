namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player's visible body, shown in third person. Registers itself with the camera rig at start and tells the
/// rig every frame whether the view must keep looking where the player aims.
/// </summary>
public class PlayerBody : Behaviour
{
    /// <summary>The camera rig; the main camera's rig when unset.</summary>
    public CameraControl? rig;

    /// <summary>Game time at which the camera last came back to first person.</summary>
    public float tpSwitchTime = -10f;


    protected override void Start()
    {
        rig ??= CameraControl.OfMainCamera();
        if (rig is null) return;
        rig.PlayerCharacterObj = gameObject;
        rig.PlayerCharacterComponent = this;
    }

    protected override void Update()
    {
        if (rig is null) return;
        rig.constantLooking = !rig.thirdPersonActive;
    }
}
