namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Procedural head bob on the look pivot: offsets of the camera's position and angles that follow the player's
/// steps. The camera rig scales them with the aim and bob component's bob scales.
/// </summary>
public class ViewAnimation : Behaviour
{
    /// <summary>Camera position offset of this frame: x sideways, y height.</summary>
    public Vector3 camPosAnim;

    /// <summary>Camera angle nudge of this frame: x yaw, y pitch, z roll (added each frame, then sprung back).</summary>
    public Vector3 camAngleAnim;

    /// <summary>Step cycles per second while walking; sprinting steps faster.</summary>
    public float walkBobRate = 1.8f;
    public float sprintBobRate = 2.6f;
    public float bobHeight = 0.04f;
    public float bobSide = 0.025f;
    public float bobAngle = 0.03f;

    /// <summary>The movement controller whose steps drive the bob; found on the player at start when unset.</summary>
    public PlayerMovement? movement;

    float phase;
    float weight;

    protected override void Start()
    {
        if (movement is null && EngineObject.FindObjectOfType<PlayerMovement>() is { } found) movement = found;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        bool stepping = movement is not null && movement.moving && movement.grounded;
        weight = Mathf.MoveTowards(weight, stepping ? 1f : 0f, dt * 4f);
        if (stepping) phase += dt * (movement!.sprinting ? sprintBobRate : walkBobRate) * MathF.PI * 2f;
        if (weight <= 0f) phase = 0f;
        float s = MathF.Sin(phase), c = MathF.Cos(phase * 0.5f);
        camPosAnim = new Vector3(c * bobSide, -MathF.Abs(s) * bobHeight, 0f) * weight;
        camAngleAnim = new Vector3(c * bobAngle * 0.5f, MathF.Cos(phase) * bobAngle, c * bobAngle) * weight;
    }
}
