namespace Haunt.Game;

/// <summary>
/// Swings the weapon object a little against the look input. The camera rig disables it in third person and
/// zeroes its side and raise values when it comes back.
/// </summary>
public class WeaponSway : Behaviour
{
    public float swayAmount = 0.003f;
    public float maxSway = 0.04f;
    public float smooth = 8f;

    /// <summary>Current sideways and vertical offsets of the weapon, in local units.</summary>
    public float localSide;
    public float localRaise;

    /// <summary>The player's input; found at start when unset.</summary>
    public PlayerInput? input;

    Vector3 restPosition;

    protected override void Start()
    {
        if (input is null && EngineObject.FindObjectOfType<PlayerInput>() is { } found) input = found;
        restPosition = transform.localPosition;
    }

    protected override void Update()
    {
        float t = Mathf.Clamp01(Time.deltaTime * smooth);
        float lookX = input?.lookX ?? 0f, lookY = input?.lookY ?? 0f;
        localSide = Mathf.Lerp(localSide, Mathf.Clamp(-lookX * swayAmount, -maxSway, maxSway), t);
        localRaise = Mathf.Lerp(localRaise, Mathf.Clamp(-lookY * swayAmount, -maxSway, maxSway), t);
        transform.localPosition = restPosition + new Vector3(localSide, localRaise, 0f);
    }
}
