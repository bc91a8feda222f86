namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Moves the weapon object in front of the view: a little swing against the look input, the landing dip of the aim
/// and bob component, and the shift to the sights while aiming. The camera rig disables it in third person and
/// zeroes its side and raise values when it comes back.
/// </summary>
public class WeaponSway : Behaviour
{
    public float swayAmount = 0.003f;
    public float maxSway = 0.04f;
    public float smooth = 8f;

    /// <summary>Where the weapon object moves to while the player aims, relative to where it rests.</summary>
    public Vector3 aimOffset = new(-0.22f, 0.1f, -0.1f);
    public float aimSpeed = 10f;

    /// <summary>Current sideways and vertical offsets of the weapon, in local units.</summary>
    public float localSide;
    public float localRaise;

    /// <summary>The player's input, state and aim; found at start when unset.</summary>
    public PlayerInput? input;
    public PlayerState? state;
    public AimAndBob? aim;

    Vector3 restPosition;
    float aimBlend;

    protected override void Start()
    {
        input ??= EngineObject.FindObjectOfType<PlayerInput>();
        state ??= input?.GetComponent<PlayerState>();
        aim ??= input?.GetComponent<AimAndBob>();
        restPosition = transform.localPosition;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        float t = LookRate.Blend(smooth, dt);
        float lookX = LookRate.PerReferenceFrame(input?.lookX ?? 0f, dt);
        float lookY = LookRate.PerReferenceFrame(input?.lookY ?? 0f, dt);
        localSide = Mathf.Lerp(localSide, Mathf.Clamp(-lookX * swayAmount, -maxSway, maxSway), t);
        localRaise = Mathf.Lerp(localRaise, Mathf.Clamp(-lookY * swayAmount, -maxSway, maxSway), t);
        aimBlend = Mathf.MoveTowards(aimBlend, state is { zoomed: true } ? 1f : 0f, dt * aimSpeed);
        float dip = aim?.jumpAmt ?? 0f;
        transform.localPosition = restPosition + aimOffset * aimBlend + new Vector3(localSide, localRaise + dip, 0f);
    }
}
