namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player's footsteps: while the movement controller walks on the ground, one step every
/// <see cref="walkInterval"/> (quicker sprinting, slower crouched or prone, quieter when sneaking), the clips taken
/// in turn. Nothing sounds standing, in the air or swimming. Steps count game time, so a paused game is quiet.
/// </summary>
public class PlayerFootsteps : Behaviour
{
    public PlayerMovement? movement;
    public AudioSource? source;
    public AudioClip[] steps = [];

    /// <summary>Seconds between steps per gait.</summary>
    public float walkInterval = 0.5f;
    public float sprintInterval = 0.33f;
    public float crouchInterval = 0.7f;
    public float proneInterval = 0.9f;

    /// <summary>One-shot volume per gait, on top of the source's volume.</summary>
    public float walkVolume = 0.6f;
    public float sprintVolume = 0.85f;
    public float sneakVolume = 0.3f;

    float untilStep;
    bool stepping;
    int nextStep;

    protected override void Awake() => movement ??= GetComponent<PlayerMovement>();

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f || movement is null) return;
        bool walking = movement.isActiveAndEnabled && movement.moving && movement.grounded && !movement.swimming;
        if (!walking)
        {
            stepping = false;
            return;
        }
        float interval = Interval(movement);
        // The first foot comes down half a stride after setting off; a change of gait shortens the wait, never lengthens it.
        untilStep = stepping ? Math.Min(untilStep, interval) : interval * 0.5f;
        stepping = true;
        untilStep -= dt;
        if (untilStep > 0f) return;
        untilStep = Math.Max(untilStep + interval, 0f);
        Step(movement);
    }

    float Interval(PlayerMovement m) =>
        m.prone ? proneInterval : m.crouched ? crouchInterval : m.sprinting ? sprintInterval : walkInterval;

    void Step(PlayerMovement m)
    {
        if (source is null || steps.Length == 0) return;
        AudioClip? clip = steps[nextStep % steps.Length];
        nextStep = (nextStep + 1) % steps.Length;
        if (clip is null || !source.isActiveAndEnabled) return;
        source.PlayOneShot(clip, m.crouched || m.prone ? sneakVolume : m.sprinting ? sprintVolume : walkVolume);
    }
}
