namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Weapon aim, bob and sway values of the player, and the camera's bob scales and rolls that the rig applies.
/// Sway follows the look input; the rig writes <see cref="jumpAmt"/> with its landing dip.
/// </summary>
public class AimAndBob : Behaviour
{
    /// <summary>Scales the view animation's camera position offset (x sideways, y height).</summary>
    public Vector2 camPositionBobScale = new(1f, 1f);

    /// <summary>Scales the view animation's camera angle offset (x yaw, y pitch, z roll).</summary>
    public Vector3 camAngleBobScale = new(1f, 1f, 1f);

    // Strafe rolls settle at about this many degrees while the input is held; look rolls at side sway × 100 × these.
    public float sprintStrafeRoll = 2f;
    public float walkStrafeRoll = 1f;
    public float lookRoll = 0.15f;
    public float slowMoLookRoll = 0.06f;
    public float swimLookRoll = 0.25f;
    public float rollReturnSpeed = 4f;
    public float swimRollReturnSpeed = 2f;

    /// <summary>How far look input swings the weapon and rolls the view.</summary>
    public float swayAmount = 0.02f;
    public float maxSway = 0.15f;
    public float swaySmooth = 10f;

    /// <summary>Sideways sway of this frame (follows horizontal look input).</summary>
    public float side;

    /// <summary>Vertical sway of this frame (follows vertical look input).</summary>
    public float raise;

    /// <summary>Weapon dip from landing, written by the camera rig.</summary>
    public float jumpAmt;

    /// <summary>Field of view while aiming; the camera's own field of view otherwise.</summary>
    public float zoomFieldOfView = 45f;
    public float zoomSpeed = 8f;

    /// <summary>The view whose field of view narrows while aiming; the main camera when unset.</summary>
    public Camera? view;

    PlayerInput? input;
    PlayerState? state;
    float normalFieldOfView = 60f;

    protected override void Awake()
    {
        input = GetComponent<PlayerInput>();
        state = GetComponent<PlayerState>();
    }

    protected override void Start()
    {
        view ??= Camera.main;
        if (view is not null) normalFieldOfView = view.fieldOfView;
    }

    protected override void Update()
    {
        if (view is not null)
        {
            float wanted = state is { zoomed: true } ? zoomFieldOfView : normalFieldOfView;
            view.fieldOfView = Mathf.Lerp(view.fieldOfView, wanted, Time.deltaTime * zoomSpeed);
        }
        if (input is null || Time.deltaTime <= 0f) return;
        float t = LookRate.Blend(swaySmooth, Time.deltaTime);
        side = Mathf.Lerp(side, Mathf.Clamp(LookRate.PerReferenceFrame(input.lookX, Time.deltaTime) * swayAmount, -maxSway, maxSway), t);
        raise = Mathf.Lerp(raise, Mathf.Clamp(LookRate.PerReferenceFrame(input.lookY, Time.deltaTime) * swayAmount, -maxSway, maxSway), t);
    }
}
