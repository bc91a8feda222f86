using System.Globalization;
using Haunt.Bench.Harness;
using Haunt.Desktop;
using Haunt.Desktop.Cli;
using Haunt.Game.Scenes;

namespace Haunt.Bench.Desktop;

/// <summary>
/// Screenshots of a level from chosen places, for looking at what the rooms, props and lights look like: the level's
/// briefing is confirmed, the player is set down at each level-local point in turn, and the window is captured.
/// Usage: harness shots --level N --at X,Z,YAW[,PITCH[,FLOOR]] [--at ...] --screenshot FILE.png [--setting "render_scale = retro"]
/// [--size WxH] [--before "script line"] [--unmerged] (lines played after the briefing, before the first shot: "click-button Door Button", "skip 22")
/// Each further --at writes FILE-2.png, FILE-3.png and so on; --unmerged draws every renderer on its own, to compare
/// with the merged drawing of what stands still. Needs a display (DISPLAY).
/// </summary>
public sealed class ViewShotHarness : IHarness
{
    public string Name => "shots";

    public int Run(string[] args)
    {
        int level = 1;
        string? file = null;
        var places = new List<float[]>();
        var settings = new System.Text.StringBuilder("brightness_chosen = true\n");
        var before = new System.Text.StringBuilder();
        (int W, int H)? size = null;
        if (args.Contains("--unmerged")) Haunt.Desktop.Rendering.SceneRenderer.MergeStatic = false;
        for (int i = 0; i + 1 < args.Length; i++)
        {
            switch (args[i])
            {
                case "--level": level = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--screenshot": file = args[++i]; break;
                case "--setting": settings.Append(args[++i]).Append('\n'); break;
                case "--before": before.Append(args[++i]).Append('\n'); break;
                case "--size":
                    string[] wh = args[++i].Split('x');
                    size = (int.Parse(wh[0], CultureInfo.InvariantCulture), int.Parse(wh[1], CultureInfo.InvariantCulture));
                    break;
                case "--at": places.Add(args[++i].Split(',').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray()); break;
            }
        }
        if (file is null || places.Count == 0)
        {
            Console.WriteLine("shots: give --screenshot FILE.png and at least one --at X,Z,YAW");
            return 2;
        }
        string dataDir = Path.Combine(Path.GetTempPath(), "haunt-shots-" + Environment.ProcessId);
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "settings.ini"), settings.ToString());
        var script = new System.Text.StringBuilder("skip 14\nclick-button OK\nwait 1\n").Append(before);
        for (int i = 0; i < places.Count; i++)
        {
            string shot = i == 0 ? file : Path.ChangeExtension(file, null) + $"-{i + 1}.png";
            script.Append(CultureInfo.InvariantCulture, $"log shot {i}\nwait 1.2\nscreenshot {shot}\n");
        }
        script.Append("quit\n");
        string scriptFile = Path.Combine(dataDir, "shots.txt");
        File.WriteAllText(scriptFile, script.ToString());
        ShotDirector.Places = places;
        var launch = new LaunchOptions { DataDirectory = dataDir, Level = level, ScriptFile = scriptFile };
        if (size is { } s) launch = launch with { Width = s.W, Height = s.H, SizeGiven = true };
        return DesktopApp.Run(launch, host =>
        {
            HauntGame.Configure(host);
            Haunt.Engine.Core.SceneManager.sceneLoaded += (scene, _) =>
            {
                if (scene.buildIndex == GameScenes.GameIndex) new GameObject("Shot Director").AddComponent<ShotDirector>();
            };
        });
    }

    /// <summary>Sets the player down at the next place each time the script logs "shot N".</summary>
    sealed class ShotDirector : Behaviour, ILogSink
    {
        public static List<float[]> Places = [];
        int shown = -1;

        protected internal override void OnEnable() => Debug.AddSink(this);

        protected internal override void OnDisable() => Debug.RemoveSink(this);

        public void Write(LogLevel level, string message)
        {
            const string cue = "script: shot ";
            if (message.StartsWith(cue, StringComparison.Ordinal)) shown = int.Parse(message[cue.Length..], CultureInfo.InvariantCulture);
        }

        protected internal override void Update()
        {
            if (shown < 0 || shown >= Places.Count || GameManager.instance is not { } gm) return;
            float[] at = Places[shown];
            shown = -1;
            GameObject? group = gm.Levels.FirstOrDefault(l => l is { activeSelf: true });
            GameObject? player = GameObject.FindWithTag("Player");
            if (group is null || player?.GetComponent<PlayerTeleport>() is not { } teleport) return;
            Vector3 point = group.transform.TransformPoint(new Vector3(at[0], at.Length > 4 ? at[4] : 0f, at[1])) + new Vector3(0f, 1f, 0f);
            teleport.Teleport(point, at.Length > 2 ? at[2] : null);
            if (at.Length > 3 && CameraControl.OfMainCamera()?.MouseLookComponent is { } look) look.pitch = at[3];
        }
    }
}
