using System.Numerics;
using Haunt.Bench.Harness;

namespace Haunt.Bench.Kit;

/// <summary>
/// The player and camera rig driven by a looping input script: walk, strafe and look in first person, jump and
/// land, then third person with its orbit, zoom and line-of-sight test against walls. Reports frame time and bytes
/// allocated per frame for each view once the loop is warm.
/// </summary>
public sealed class PlayerKitHarness : IHarness
{
    const float FrameTime = 1f / 60f;

    public string Name => "player";

    public int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int f) ? f : 3000;
        Debug.RemoveConsoleSink();
        int failures = 0;
        foreach (bool thirdPerson in new[] { false, true })
        {
            FrameStats.Result result = Measure(thirdPerson, frames);
            string view = thirdPerson ? "third person" : "first person";
            Console.WriteLine($"player, {view}: {result}");
            if (result.BytesPerFrame > 0) failures++;
        }
        return failures == 0 ? 0 : 1;
    }

    static FrameStats.Result Measure(bool thirdPerson, int frames)
    {
        using var host = new EngineHost(new EngineOptions { Seed = 3 });
        GameLayers.Name(host);
        PlayerKit? kit = null;
        host.Build(() =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(80f, 1f, 80f));
            for (int i = 0; i < 8; i++)
            {
                float angle = i * MathF.PI / 4f;
                Box("Wall", new Vector3(MathF.Sin(angle) * 9f, 1.5f, MathF.Cos(angle) * 9f), new Vector3(4f, 3f, 0.3f));
            }
            kit = PlayerKit.Create();
            kit.Rig.clipMask = 1;
        });
        // A build that threw is only logged: measuring an empty scene would report nothing as fast.
        if (kit is null) throw new InvalidOperationException("the player kit was not built");
        int frame = 0;
        void Step()
        {
            Script(frame++, thirdPerson);
            host.Step(FrameTime);
        }
        for (int i = 0; i < 120; i++) Step();
        if (thirdPerson)
        {
            TouchInput.SetButton(TouchInput.ToggleCamera, true);
            host.Step(FrameTime);
            TouchInput.SetButton(TouchInput.ToggleCamera, false);
            host.Step(FrameTime);
            if (!kit.Rig.thirdPersonActive) throw new InvalidOperationException("the rig did not enter third person");
        }
        return FrameStats.Measure(Step, warmup: 600, frames: frames);
    }

    // A four-second loop: forwards, a strafe with a turn, a jump, then standing still (the idle orbit in third person).
    static void Script(int frame, bool thirdPerson)
    {
        int t = frame % 240;
        TouchInput.SetAxis(TouchInput.Vertical, t < 60 ? 1f : t < 120 ? -1f : 0f);
        TouchInput.SetAxis(TouchInput.Horizontal, t is >= 60 and < 120 ? 1f : 0f);
        TouchInput.SetAxis(TouchInput.LookX, t is >= 30 and < 150 ? 2f : 0f);
        TouchInput.SetButton(TouchInput.Jump, t == 130);
        TouchInput.SetButton(TouchInput.Fire, t == 140);
        if (!thirdPerson) return;
        TouchInput.SetButton(TouchInput.ToggleCamera, t is >= 180 and < 230);
        TouchInput.SetAxis(TouchInput.ScrollWheel, t is >= 200 and < 210 ? 0.2f : t is >= 210 and < 220 ? -0.2f : 0f);
    }

    static void Box(string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = centre;
        go.AddComponent<BoxCollider>(b => b.size = size);
    }
}
