using System.Numerics;
using Haunt.Bench.Harness;
using Haunt.Desktop;
using Haunt.Desktop.Cli;

namespace Haunt.Bench.Desktop;

/// <summary>
/// Every kind of figure side by side in the real window, all in one state, for looking at close up:
/// `harness figures STATE [--frames N] [--screenshot FILE.png] [--side] [--close KIND]` with STATE one of idle, walk,
/// run, aim, hit, dead; `--close KIND` shows that one kind alone from a metre and a half, as in the flashlight. Walkers and runners go round small circles; "hit" holds the moment just after a hit from the front,
/// "aim" the moment just after a shot. Needs a display (DISPLAY set).
/// </summary>
public sealed class FigureShowroomHarness : IHarness
{
    public string Name => "figures";

    public int Run(string[] args)
    {
        string state = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : "idle";
        int frames = Option(args, "--frames", 90);
        int shot = Array.IndexOf(args, "--screenshot");
        string? screenshot = shot >= 0 && shot + 1 < args.Length ? args[shot + 1] : null;
        bool side = args.Contains("--side");
        int close = Array.IndexOf(args, "--close");
        FigureKind? alone = close >= 0 && close + 1 < args.Length && Enum.TryParse(args[close + 1], true, out FigureKind k) ? k : null;
        string dataDir = Path.Combine(Path.GetTempPath(), "haunt-figures-" + Environment.ProcessId);
        // Past the first start's brightness screen, straight to the figures.
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "settings.ini"), "brightness_chosen = true\n");
        return DesktopApp.Run(new LaunchOptions { Frames = frames, DataDirectory = dataDir, ScreenshotFile = screenshot },
            host => host.SetBuildSettings(new SceneDefinition("Figures", _ => Build(state, side, alone))));
    }

    static int Option(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) ? v : fallback;
    }

    static void Build(string state, bool side, FigureKind? alone)
    {
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.02f, 0.02f, 0.03f);
        RenderSettings.fogDensity = 0.05f;
        RenderSettings.ambientLight = new Color(0.12f, 0.12f, 0.14f);
        GameObject floor = Primitives.Create(PrimitiveMesh.Cube, "Floor", new Color(0.35f, 0.33f, 0.3f));
        floor.transform.localScale = new Vector3(20f, 0.1f, 20f);
        floor.transform.position = new Vector3(0f, -0.05f, 0f);
        floor.GetComponent<MeshRenderer>()!.material.textureName = "concrete";
        GameObject wall = Primitives.Create(PrimitiveMesh.Cube, "Wall", new Color(0.4f, 0.38f, 0.34f));
        wall.transform.localScale = new Vector3(20f, 4f, 0.2f);
        wall.transform.position = new Vector3(0f, 2f, 3f);
        wall.GetComponent<MeshRenderer>()!.material.textureName = "plaster";
        var lamp = new GameObject("Lamp");
        lamp.transform.position = new Vector3(0f, 2.8f, -0.5f);
        lamp.AddComponent<Light>(l =>
        {
            l.color = new Color(1f, 0.85f, 0.65f);
            l.intensity = 1.6f;
            l.range = 9f;
        });

        var eye = new GameObject("Main Camera") { tag = "MainCamera" };
        eye.AddComponent<Camera>(c => c.backgroundColor = new Color(0.01f, 0.01f, 0.015f));
        Vector3 from = alone is null ? new Vector3(0f, 1.35f, -4.2f) : new Vector3(0f, 1.4f, -1.6f);
        eye.transform.position = from;
        eye.transform.rotation = Quaternion.LookRotation(new Vector3(0f, alone is null ? 0.9f : 1.1f, 0f) - from, Vector3.UnitY);

        FigureKind[] kinds = alone is { } one ? [one] : Enum.GetValues<FigureKind>();
        for (int i = 0; i < kinds.Length; i++)
        {
            var holder = new GameObject(kinds[i].ToString());
            holder.transform.position = new Vector3((i - (kinds.Length - 1) / 2f) * 1.35f, 0f, 0f);
            holder.transform.rotation = Quaternion.Euler(0f, side ? 90f : 180f, 0f);
            Figure.Build(holder.transform, kinds[i]);
            FigureKind kind = kinds[i];
            holder.AddComponent<FigureAnimator>(f => f.kind = kind);
            holder.AddComponent<Actor>(a =>
            {
                a.state = state;
                a.centre = holder.transform.position;
                a.look = from;
                a.turn = side ? 90f : 180f;
            });
        }
    }

    /// <summary>Acts out one state on the figure animator beside it.</summary>
    sealed class Actor : Behaviour
    {
        public string state = "idle";
        public Vector3 centre, look;
        public float turn;
        FigureAnimator? figure;

        protected internal override void Start() => figure = GetComponent<FigureAnimator>();

        protected internal override void Update()
        {
            if (figure is null) return;
            float now = Time.time;
            switch (state)
            {
                case "walk" or "run":
                    // Back and forth along the way it faced at the start, turning at each end.
                    float speed = state == "walk" ? 1.3f : 4.5f, span = state == "walk" ? 0.5f : 0.9f;
                    float along = Mathf.PingPong(now * speed, span * 2f) - span;
                    bool back = Mathf.Repeat(now * speed, span * 4f) > span * 2f;
                    Vector3 axis = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0f, turn, 0f));
                    transform.position = centre + axis * along;
                    transform.rotation = Quaternion.LookRotation(back ? -axis : axis, Vector3.UnitY);
                    break;
                case "aim":
                    figure.aimTarget = 1f;
                    figure.aimPoint = look;
                    figure.lastShotTime = now - 0.02f;
                    break;
                case "hit":
                    figure.lastHitTime = now - 0.1f;
                    figure.lastHitFrom = look;
                    break;
                case "dead":
                    if (!figure.dead && now > 0.3f)
                    {
                        figure.lastHitTime = now;
                        figure.lastHitFrom = look;
                        figure.dead = true;
                        figure.deathTime = now;
                    }
                    break;
            }
        }
    }
}
