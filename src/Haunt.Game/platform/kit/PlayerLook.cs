namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Mouse look on the look pivot (the main camera's parent). Keeps the yaw and pitch the player steers (positive
/// pitch looks up) and turns the pivot with them in first person. In third person the camera rig places the pivot
/// itself and reads these angles; in the idle orbit only the angles move, so the player's aim stays put.
/// </summary>
public class PlayerLook : Behaviour
{
    public float sensitivity = 2f;
    public float minPitch = -85f;
    public float maxPitch = 85f;

    /// <summary>Steered yaw in degrees (positive turns right).</summary>
    public float yaw;

    /// <summary>Steered pitch in degrees (positive looks up).</summary>
    public float pitch;

    /// <summary>Recoil kick added on top of the steered angles; it decays by itself.</summary>
    public float recoilX;
    public float recoilY;
    public float recoilRecovery = 8f;

    /// <summary>Horizontal look input of the last frame, in degrees.</summary>
    public float lookDeltaX;

    public Quaternion yawRotation = Quaternion.Identity;
    public Quaternion pitchRotation = Quaternion.Identity;

    /// <summary>Frame of reference the angles are measured in (identity: the world).</summary>
    public Quaternion referenceRotation = Quaternion.Identity;

    /// <summary>Game time at which the player was last moved by the camera mode switch.</summary>
    public float playerMovedTime;

    /// <summary>The camera rig is in third person: it places the pivot.</summary>
    public bool thirdPerson;

    /// <summary>The third-person camera orbits alone: the pivot and the aim stay where they are.</summary>
    public bool idleOrbit;

    /// <summary>The player's input; found on the player at start when unset.</summary>
    public PlayerInput? input;

    protected override void Start()
    {
        if (input is null && EngineObject.FindObjectOfType<PlayerInput>() is { } found) input = found;
        Vector3 e = transform.eulerAngles;
        yaw = e.Y;
        pitch = -Mathf.DeltaAngle(0f, e.X);
    }

    int lookedFrame = -1;

    protected override void Update() => LookThisFrame();

    /// <summary>
    /// Turns the view once a frame; the movement controller calls it first, so the body faces this frame's look and
    /// not the last one's, whichever of the two updates first.
    /// </summary>
    internal void LookThisFrame()
    {
        if (lookedFrame == Time.frameCount || !isActiveAndEnabled) return;
        lookedFrame = Time.frameCount;
        if (Time.deltaTime <= 0f) return;
        lookDeltaX = input is null ? 0f : input.lookX * sensitivity;
        float lookDeltaY = input is null ? 0f : input.lookY * sensitivity;
        yaw = Mathf.Repeat(yaw + lookDeltaX + 180f, 360f) - 180f;
        pitch = Mathf.Clamp(pitch + lookDeltaY, minPitch, maxPitch);
        float decay = Mathf.Clamp01(Time.deltaTime * recoilRecovery);
        recoilX = Mathf.Lerp(recoilX, 0f, decay);
        recoilY = Mathf.Lerp(recoilY, 0f, decay);
        if (thirdPerson) return;
        // The orbit belongs to the third-person camera: back in first person the body turns with the view again.
        idleOrbit = false;
        yawRotation = Quaternion.Euler(0f, yaw + recoilX, 0f);
        pitchRotation = Quaternion.Euler(-(pitch + recoilY), 0f, 0f);
        transform.rotation = referenceRotation * yawRotation * pitchRotation;
    }

    /// <summary>World rotation of the steered view without recoil.</summary>
    public Quaternion ViewRotation => referenceRotation * Quaternion.Euler(-pitch, yaw, 0f);
}
