namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player's controls for this frame, read from <see cref="TouchInput"/>. Disabled (for example after death) or
/// held by a cut-scene it reports no movement and nothing pressed.
/// </summary>
public class PlayerInput : Behaviour
{
    /// <summary>The on-screen controls: a cut-scene that takes them away holds the player too.</summary>
    public GameObject? controls;

    /// <summary>A cut-scene runs: the on-screen controls are away, or a cut-scene camera draws over the view.</summary>
    public bool held => controls is { activeSelf: false } || CutsceneCameraUp();

    bool On => enabled && !held;

    static bool CutsceneCameraUp()
    {
        Camera? main = Camera.main;
        if (main is null) return false;
        IReadOnlyList<Camera> cameras = Camera.allCameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].depth > main.depth) return true;
        return false;
    }

    /// <summary>
    /// Clamped so that summed or oversized axis values cannot exceed full deflection: 1.4 reads as
    /// 1.
    /// </summary>
    public float moveX => On ? Mathf.Clamp(TouchInput.GetAxis(TouchInput.Horizontal), -1f, 1f) : 0f;
    public float moveY => On ? Mathf.Clamp(TouchInput.GetAxis(TouchInput.Vertical), -1f, 1f) : 0f;
    /// <summary>
    /// Look is left unclamped because it may exceed 1 on a fast swipe; AimAndBob limits its own
    /// sway instead.
    /// </summary>
    public float lookX => On ? TouchInput.GetAxis(TouchInput.LookX) : 0f;
    public float lookY => On ? TouchInput.GetAxis(TouchInput.LookY) : 0f;

    public bool fireHold => On && TouchInput.GetButton(TouchInput.Fire);
    /// <summary>
    /// A release that falls while this component is disabled is never reported, so a held action
    /// must not rely on it alone to end.
    /// </summary>
    public bool fireRelease => On && TouchInput.GetButtonUp(TouchInput.Fire);
    public bool zoomHold => On && TouchInput.GetButton(TouchInput.Zoom);
    public bool usePress => On && TouchInput.GetButtonDown(TouchInput.Use);
    public bool jumpPress => On && TouchInput.GetButtonDown(TouchInput.Jump);
    public bool jumpHold => On && TouchInput.GetButton(TouchInput.Jump);
    public bool sprintHold => On && TouchInput.GetButton(TouchInput.Sprint);
    public bool crouchPress => On && TouchInput.GetButtonDown(TouchInput.Crouch);
    public bool pronePress => On && TouchInput.GetButtonDown(TouchInput.Prone);
    public bool leanLeftHold => On && TouchInput.GetButton(TouchInput.LeanLeft);
    public bool leanRightHold => On && TouchInput.GetButton(TouchInput.LeanRight);
    public bool grenadeHold => On && TouchInput.GetButton(TouchInput.Grenade);
    public bool meleePress => On && TouchInput.GetButtonDown(TouchInput.Melee);
    public bool reloadPress => On && TouchInput.GetButtonDown(TouchInput.Reload);
    public bool nextWeaponPress => On && TouchInput.GetButtonDown(TouchInput.NextWeapon);

    /// <summary>The camera toggle went down on this frame.</summary>
    public bool toggleCameraPress => On && TouchInput.GetButtonDown(TouchInput.ToggleCamera);

    /// <summary>The camera toggle is held.</summary>
    public bool toggleCameraHold => On && TouchInput.GetButton(TouchInput.ToggleCamera);
}
