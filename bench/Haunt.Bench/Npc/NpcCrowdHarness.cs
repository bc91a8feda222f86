using Haunt.Bench.Harness;

namespace Haunt.Bench.Npc;

/// <summary>
/// NPCs patrolling a level on the navigation mesh around a walled-in player: every 0.3 s each one asks the registry
/// for a target, gets the player, and casts its sight ray into the walls. Reports the frame time at 50, 200 and 400
/// NPCs, the cost per NPC, and bytes allocated per frame once the crowd is under way. `harness npc [frames] open`
/// leaves the walls out and has the player fire every two seconds: every NPC then hears it and chases, turns and
/// shoots, and the figures are those of a running fight; `house` has them patrol the two-floor house instead, its
/// doors opening and shutting all the while (the mesh updates included); `trace` adds what allocated (sampled by type).
/// </summary>
public sealed class NpcCrowdHarness : IHarness
{
    const float FrameTime = 1f / 60f;

    public string Name => "npc";

    public int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int f) ? f : 3000;
        bool open = args.Contains("open"), house = args.Contains("house");
        using AllocationSampler? sampler = args.Contains("trace") ? new AllocationSampler() : null;
        Debug.RemoveConsoleSink();
        var perNpc = new Dictionary<int, double>();
        // A throwaway crowd first: the first measured case must not pay for compiling the code it runs.
        Measure(50, Math.Min(frames, 600), open, house, null, out _, out _);
        foreach (int count in new[] { 50, 200, 400 })
        {
            FrameStats.Result result = Measure(count, frames, open, house, sampler, out int moving, out int engaged);
            perNpc[count] = result.MedianMs / count;
            Console.WriteLine($"npc {count}: {result}; {moving} moving, {engaged} engaged; " +
                              $"{perNpc[count] * 1000.0:F2} µs per NPC");
            if (sampler is not null) Console.WriteLine($"npc {count}: what allocated\n" + sampler.Report());
        }
        Console.WriteLine($"npc: per-NPC cost at 400 is {perNpc[400] / perNpc[50]:F2}× that at 50");
        return 0;
    }

    static FrameStats.Result Measure(int count, int frames, bool open, bool house, AllocationSampler? sampler, out int moving,
        out int engaged)
    {
        using var host = new EngineHost(new EngineOptions { Seed = 7 });
        var npcs = new List<AI>(count);
        host.Build(() =>
        {
            if (house) NpcCrowdLevel.BuildHouse(count, npcs);
            else NpcCrowdLevel.Build(count, npcs, walls: !open);
        });
        NavMesh.Bake();
        // Past the spawn, the first look and the registry's first answers.
        for (int i = 0; i < 300; i++) host.Step(FrameTime);
        sampler?.Start();
        FrameStats.Result result = FrameStats.Measure(() => host.Step(FrameTime), warmup: 300, frames: frames);
        sampler?.Stop();
        moving = npcs.Count(n => n.agent is { hasPath: true, isStopped: false });
        engaged = npcs.Count(n => n.targetVisible || n.heardPlayer);
        return result;
    }
}
