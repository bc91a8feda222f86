namespace Haunt.Game.Tests.Figures;

/// <summary>
/// A figure on its own in a fresh engine, standing for <see cref="Mover.StandFor"/> seconds and then walked along its
/// forward at a steady speed by a mover that sets its position from game time, so every frame rate sees it at the
/// same place at the same moment.
/// </summary>
internal sealed class FigureStage : IDisposable
{
    public readonly EngineHost Host = new(new EngineOptions { Seed = 1 });
    public FigureAnimator Animator = null!;
    public Figure Figure => Animator.Figure!;

    public FigureStage(FigureKind kind = FigureKind.Survivor, float speed = 0f, float yaw = 0f)
    {
        Host.Build(() =>
        {
            var holder = new GameObject("Stage Figure");
            holder.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
            Figure.Build(holder.transform, kind);
            Animator = holder.AddComponent<FigureAnimator>(a => a.kind = kind);
            holder.AddComponent<Mover>(m => m.speed = speed);
        });
    }

    public void Run(float seconds, float frameTime) => Host.Run(seconds, frameTime);

    public void Dispose() => Host.Dispose();

    /// <summary>Moves its object along its own forward at <see cref="speed"/> metres a second of game time.</summary>
    public sealed class Mover : Behaviour
    {
        public const float StandFor = 0.5f;
        public float speed;
        Vector3 start, forward;

        protected override void Start()
        {
            start = transform.position;
            forward = transform.forward;
        }

        protected override void Update() =>
            transform.position = start + forward * (speed * MathF.Max(0f, Time.time - StandFor));
    }

    /// <summary>Walks its object round a circle of <see cref="radius"/> to the right at <see cref="speed"/>, facing along the way.</summary>
    public sealed class Circler : Behaviour
    {
        public float speed, radius = 3f;

        protected override void Update()
        {
            float turn = speed / radius * Time.time;
            transform.SetPositionAndRotation(new Vector3(radius * (1f - MathF.Cos(turn)), 0f, radius * MathF.Sin(turn)),
                Quaternion.Euler(0f, turn * Mathf.Rad2Deg, 0f));
        }
    }
}
