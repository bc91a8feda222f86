namespace Haunt.Game.Npc.Figures;

/// <summary>
/// Poses a <see cref="Figure"/> every frame from what it is doing: breathing at rest, a walk or run cycle matched to
/// how far it actually moved, aiming and the kick of each shot, a flinch when hit and a fall when it dies. Sits on
/// the object the figure stands under. An NPC's figure reads its AI, damage receiver and weapon by itself; any other
/// owner (the player's body) sets the fields below each frame. Every motion is a function of game time and
/// distance, or eases at a rate per second, so the pose is the same at any frame rate.
/// </summary>
public sealed partial class FigureAnimator : Behaviour
{
    public FigureKind kind;

    /// <summary>How much the figure should aim (0 at ease, 1 gun raised) and at what world point.</summary>
    public float aimTarget;
    public Vector3 aimPoint;

    /// <summary>Game times of the last shot and the last hit taken, and where the hit came from.</summary>
    public float lastShotTime = -10f;
    public float lastHitTime = -10f;
    public Vector3 lastHitFrom;

    public bool dead;
    public float deathTime = -10f;

    /// <summary>Whether the figure should watch <see cref="lookPoint"/> (0 or 1): its head follows what it has noticed.</summary>
    public float lookTarget;
    public Vector3 lookPoint;

    /// <summary>How low the figure should crouch: 0 standing, 1 on its haunches.</summary>
    public float crouchTarget;

    /// <summary>The pose's current aim, eased towards <see cref="aimTarget"/>.</summary>
    public float aimWeight;

    [NonCloned] Figure? figure;
    [NonCloned] Gait? gait;
    float moveBlend, cryBlend, crouchBlend, lookBlend, turnRate;
    Vector3 lastForward = Vector3.UnitZ;
    [NonCloned] Animator? states;
    float seed;
    Vector3 deathPush = -Vector3.UnitZ;
    bool fallen;

    const float FlashTime = 0.05f;

    public Figure? Figure => figure;
    public Gait? Gait => gait;

    protected override void Awake()
    {
        Transform? root = transform.Find(Figure.RootName);
        if (root is null)
        {
            Debug.LogWarning($"Figure animator on '{name}' has no figure beneath it.");
            return;
        }
        figure = Figure.Bind(root, kind);
        diedIn = new Quaternion[figure.Joints.Length]; // the pose a fall starts from, kept here rather than made at death
        gait = new Gait(figure.Shape);
        seed = StableSeed(transform.root.name);
        states = GetComponent<Animator>();
        FindNpcParts();
    }

    protected override void LateUpdate()
    {
        if (figure is null || gait is null) return;
        float dt = Time.deltaTime, now = Time.time;
        ReadNpc(now);
        Transform root = figure.Root;
        Vector3 rootPos = root.position;
        Quaternion rootRot = root.rotation;
        ShowFlash(!dead && now - lastShotTime < FlashTime && now >= lastShotTime);
        if (dead)
        {
            if (!fallen) BeginFall(now);
            PoseDeath(now - deathTime);
            return;
        }
        gait.Advance(rootPos, rootRot, dt);
        TrackTurn(rootRot, dt);
        moveBlend += ((gait.Moving ? 1f : 0f) - moveBlend) * LimbSolver.Approach(6f, dt);
        aimWeight += (aimTarget - aimWeight) * LimbSolver.Approach(9f, dt);
        if (aimWeight > 0.999f) aimWeight = 1f;
        cryBlend += ((Crying ? 1f : 0f) - cryBlend) * LimbSolver.Approach(6f, dt);
        crouchBlend += (crouchTarget - crouchBlend) * LimbSolver.Approach(8f, dt);
        lookBlend += (lookTarget - lookBlend) * LimbSolver.Approach(5f, dt);
        Pose(now, rootPos, rootRot);
    }

    // Degrees a second the figure turns about the vertical, eased: it leans into a turn taken on the move.
    void TrackTurn(Quaternion facing, float dt)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, facing) with { Y = 0f };
        if (forward.LengthSquared() < 1e-6f || dt <= 0f) return;
        forward = Vector3.Normalize(forward);
        float turned = MathF.Atan2(Vector3.Cross(lastForward, forward).Y, Vector3.Dot(lastForward, forward)) * Mathf.Rad2Deg;
        lastForward = forward;
        turnRate += (turned / dt - turnRate) * LimbSolver.Approach(6f, dt);
    }

    /// <summary>The animator plays "cry" (the cut-scene monster's scream).</summary>
    bool Crying => kind == FigureKind.Brute && states is not null && states.GetCurrentAnimatorStateInfo(0).IsName(CryState);

    const string CryState = "cry";

    void ShowFlash(bool on)
    {
        GameObject flash = figure!.MuzzleFlash;
        if (flash.activeSelf != on && figure.Gun.gameObject.activeSelf) flash.SetActive(on);
    }

    /// <summary>Flinch strength <paramref name="t"/> seconds after a hit: a sharp jolt that eases off.</summary>
    public static float Flinch(float t) =>
        t < 0f || t > 1.2f ? 0f : t < 0.07f ? t / 0.07f : MathF.Exp(-(t - 0.07f) / 0.16f);

    /// <summary>Recoil <paramref name="t"/> seconds after a shot.</summary>
    public static float Recoil(float t) => t < 0f || t > 0.6f ? 0f : MathF.Exp(-t / 0.07f);

    // A name's characters, not string.GetHashCode: the same figure breathes the same way on every run.
    static float StableSeed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return (h % 1000) / 1000f;
    }
}
