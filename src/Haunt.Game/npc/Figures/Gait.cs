namespace Haunt.Game.Npc.Figures;

/// <summary>
/// Where a figure's feet are on the floor. Moving, a walk or run cycle whose phase advances by the distance the
/// figure travels (so a planted foot stays where it landed whatever the frame rate or speed); standing, single steps
/// that bring a foot back under its hip after a stop or a turn. Positions are world points on the sole.
/// </summary>
public sealed class Gait
{
    /// <summary>Below this speed (metres a second) the figure stands and steps instead of walking.</summary>
    public const float MovingSpeed = 0.25f;
    const float StepTime = 0.3f, StepAway = 0.08f, Teleport = 3f;

    struct Foot
    {
        public Vector3 Position, From, To;
        public bool Swinging, Stepping;
        public float StepProgress, StepLift;
    }

    readonly Foot[] feet = new Foot[2];
    readonly float hipHalfWidth, legLength;
    Vector3 lastRoot, direction = Vector3.UnitZ;
    bool placed;

    public Gait(FigureShape shape)
    {
        hipHalfWidth = shape.hipHalfWidth;
        legLength = shape.thigh + shape.shin;
    }

    /// <summary>Whole cycles walked; each foot steps once a cycle, the right half a cycle after the left.</summary>
    public float Phase { get; private set; }

    /// <summary>Horizontal speed, smoothed over a tenth of a second or so.</summary>
    public float Speed { get; private set; }

    public bool Moving => Speed > MovingSpeed;

    /// <summary>Feet put down so far on the move: one more each time a swinging foot lands (a step's sound).</summary>
    public int Footfalls { get; private set; }

    /// <summary>Distance covered by one whole cycle (two steps) at the present speed.</summary>
    public float Stride => Math.Clamp(0.55f + 0.4f * Speed, 0.7f, 2.5f) * legLength / 0.83f;

    /// <summary>Share of a cycle each foot spends on the floor: long when walking, short (with both feet off) when running.</summary>
    public float Duty => Mathf.Lerp(0.62f, 0.36f, Mathf.Clamp01((Speed - 1.5f) / 3f));

    /// <summary>How far the present speed is from a walk (0) to a full run (1).</summary>
    public float RunBlend => Mathf.Clamp01((Speed - 1.6f) / 2.5f);

    /// <summary>The sole of foot <paramref name="side"/>, a world point.</summary>
    public Vector3 FootPosition(int side) => feet[side].Position;

    /// <summary>Whether foot <paramref name="side"/> is planted: on the floor and not moving.</summary>
    public bool Planted(int side) => !feet[side].Swinging && !feet[side].Stepping;

    /// <summary>How far through its swing or step foot <paramref name="side"/> is (0 when planted).</summary>
    public float Lift(int side)
    {
        ref Foot f = ref feet[side];
        if (f.Stepping) return MathF.Sin(MathF.PI * f.StepProgress);
        if (!f.Swinging) return 0f;
        float p = FootPhase(side);
        return MathF.Sin(MathF.PI * (p - Duty) / (1f - Duty));
    }

    /// <summary>Both feet under the hips, standing still: at the start, and after a jump of several metres.</summary>
    public void Reset(Vector3 root, Quaternion facing)
    {
        lastRoot = root;
        Speed = 0f;
        for (int side = 0; side < 2; side++)
            feet[side] = new Foot { Position = Rest(root, facing, side) };
        placed = true;
    }

    /// <summary>Follows the figure's root to <paramref name="root"/>, turned <paramref name="facing"/>, over <paramref name="dt"/> seconds.</summary>
    public void Advance(Vector3 root, Quaternion facing, float dt)
    {
        if (!placed || Vector3.DistanceSquared(root, lastRoot) > Teleport * Teleport)
        {
            Reset(root, facing);
            return;
        }
        Vector3 moved = root - lastRoot;
        moved.Y = 0f;
        lastRoot = root;
        float distance = moved.Length();
        float strideBefore = Stride;
        if (dt > 0f) Speed += (distance / dt - Speed) * LimbSolver.Approach(12f, dt);
        if (distance > 1e-5f) direction = moved / distance;
        // The phase counts every metre, standing or not, so it does not hang on the moment walking began.
        // Strides averaged over the frame, so a change of pace counts alike however the time is cut.
        Phase = (Phase + distance * 0.5f * (1f / strideBefore + 1f / Stride)) % 1000f;
        if (Moving)
            for (int side = 0; side < 2; side++) Cycle(side, root, facing);
        else
            Stand(root, facing, dt);
    }

    float FootPhase(int side) => Frac(Phase + side * 0.5f);

    void Cycle(int side, Vector3 root, Quaternion facing)
    {
        ref Foot f = ref feet[side];
        float p = FootPhase(side), duty = Duty, stride = Stride;
        Vector3 hip = Hip(root, facing, side, 0.8f);
        if (p < duty)
        {
            if (f.Swinging || f.Stepping)
            {
                // Landed: put the foot where the cycle says, behind the hip by the distance since touch-down.
                f.Position = hip + direction * (stride * (duty * 0.5f - p));
                f.Swinging = f.Stepping = false;
                Footfalls++;
            }
            return;
        }
        if (!f.Swinging)
        {
            f.From = f.Position;
            f.Swinging = true;
            f.Stepping = false;
        }
        float s = (p - duty) / (1f - duty);
        Vector3 landing = hip + direction * (stride * (1f - p + duty * 0.5f));
        Vector3 at = Vector3.Lerp(f.From, landing, Smooth(s));
        at.Y = Mathf.Lerp(f.From.Y, root.Y, s) + LiftHeight * MathF.Sin(MathF.PI * s);
        f.Position = at;
    }

    float LiftHeight => legLength * Mathf.Lerp(0.1f, 0.22f, RunBlend);

    void Stand(Vector3 root, Quaternion facing, float dt)
    {
        int stepping = -1;
        for (int side = 0; side < 2; side++)
        {
            ref Foot f = ref feet[side];
            if (f.Swinging)
            {
                // Stopped mid-stride: finish with a step under the hip.
                f.Swinging = false;
                BeginStep(ref f, root, Rest(root, facing, side));
            }
            if (f.Stepping) stepping = side;
        }
        if (stepping < 0)
        {
            float d0 = Away(0, root, facing), d1 = Away(1, root, facing);
            int far = d0 >= d1 ? 0 : 1;
            if (MathF.Max(d0, d1) > StepAway)
            {
                BeginStep(ref feet[far], root, Rest(root, facing, far));
                stepping = far;
            }
        }
        if (stepping < 0) return;
        ref Foot s = ref feet[stepping];
        s.To = Rest(root, facing, stepping);
        s.StepProgress = MathF.Min(1f, s.StepProgress + dt / StepTime);
        float t = s.StepProgress;
        Vector3 at = Vector3.Lerp(s.From, s.To, Smooth(t));
        at.Y = Mathf.Lerp(s.From.Y, root.Y, t) + s.StepLift * (1f - t) + legLength * 0.07f * MathF.Sin(MathF.PI * t);
        s.Position = at;
        if (t >= 1f) s.Stepping = false;
    }

    static void BeginStep(ref Foot f, Vector3 root, Vector3 to)
    {
        f.From = f.Position;
        f.StepLift = MathF.Max(0f, f.Position.Y - root.Y);
        f.From.Y = f.Position.Y - f.StepLift;
        f.To = to;
        f.StepProgress = 0f;
        f.Stepping = true;
    }

    float Away(int side, Vector3 root, Quaternion facing)
    {
        Vector3 d = feet[side].Position - Rest(root, facing, side);
        d.Y = 0f;
        return d.Length();
    }

    Vector3 Rest(Vector3 root, Quaternion facing, int side) => Hip(root, facing, side, 1.05f);

    Vector3 Hip(Vector3 root, Quaternion facing, int side, float width) =>
        root + Vector3.Transform(new Vector3((side == 0 ? -1f : 1f) * hipHalfWidth * width, 0f, 0f), facing);

    static float Smooth(float t) => t * t * (3f - 2f * t);

    static float Frac(float x) => x - MathF.Floor(x);
}
