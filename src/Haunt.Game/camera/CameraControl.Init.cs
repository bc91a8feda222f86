namespace Haunt.Game.CameraRig;

public partial class CameraControl
{
    Transform lookPivot = null!;
    bool ready;

    protected override void Start()
    {
        myTransform = transform;
        if (playerObj is null)
        {
            Fail("no player object is set");
            return;
        }
        playerObjTransform = playerObj.transform;
        mainCameraTransform = Camera.main?.transform ?? transform;

        FPSPlayerComponent = playerObj.GetComponent<PlayerState>()!;
        // The lookups may give null despite the "!" marks; the "?." chain lets them run on so that
        // MissingReference can name the cause.
        weaponObj = FPSPlayerComponent?.weaponObj;
        MouseLookComponent = transform.parent?.GetComponent<PlayerLook>()!;
        GunSwayComponent = weaponObj?.GetComponent<WeaponSway>()!;
        FPSWalkerComponent = playerObj.GetComponent<PlayerMovement>()!;
        IronsightsComponent = playerObj.GetComponent<AimAndBob>()!;
        CamAndWeapAnimsComponent = transform.parent?.GetComponent<ViewAnimation>()!;
        PlayerWeaponsComponent = weaponObj?.GetComponent<PlayerWeapons>()!;
        InputComponent = playerObj.GetComponent<PlayerInput>()!;
        // This and the Animator are optional: MissingReference does not ask for them, and the
        // frame code tests them for null.
        WorldRecenterComponent = playerObj.GetComponent<OriginShift>();
        AnimatorComponent = GetComponent<Animator>();

        currentDistance = 0f;
        offsetAmt = offset;
        zoomDistance = 0f;

        string? missing = MissingReference();
        if (missing is not null)
        {
            Fail($"{missing} is missing");
            return;
        }
        lookPivot = MouseLookComponent.transform;
        ready = true;
    }

    /// <summary>
    /// Checks a holder before what hangs on it, so a missing weapon object is reported as itself
    /// and not as missing weapon sway.
    /// </summary>
    string? MissingReference()
    {
        if (FPSPlayerComponent is null) return "the player state on the player object";
        if (weaponObj is null) return "the player state's weapon object";
        if (MouseLookComponent is null) return "the look component on the camera's parent";
        if (GunSwayComponent is null) return "the weapon sway on the weapon object";
        if (FPSWalkerComponent is null) return "the movement controller on the player object";
        if (IronsightsComponent is null) return "the aim and bob component on the player object";
        if (CamAndWeapAnimsComponent is null) return "the view animation on the camera's parent";
        if (PlayerWeaponsComponent is null) return "the player weapons on the weapon object";
        if (InputComponent is null) return "the player input on the player object";
        return null;
    }

    // A rig without its player cannot place the camera; say so once and stand still rather than fail every frame.
    void Fail(string why)
    {
        Debug.LogError($"Camera rig on '{name}' is off: {why}.");
        // ready stays false as well, so enabling the component again does not run the frame code
        // on incomplete references.
        enabled = false;
    }

    /// <summary>The rig on the scene's main camera, or the first rig in the scene when no camera is main.</summary>
    public static CameraControl? OfMainCamera() =>
        Camera.main?.GetComponent<CameraControl>() ?? EngineObject.FindObjectOfType<CameraControl>();
}
