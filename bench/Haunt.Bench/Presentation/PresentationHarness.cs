/*
 * Steps the presentation scene through a warm-up and a measured run, then prints what was active
 * and the frame figures.
 */
using Haunt.Bench.Harness;

namespace Haunt.Bench.Presentation;

/// <summary>`harness presentation`: frame times and bytes allocated per frame for <see cref="PresentationScene"/>.</summary>
public sealed class PresentationHarness : IHarness
{
    public string Name => "presentation";

    public int Run(string[] args)
    {
        using EngineHost host = PresentationScene.Create();
        host.Step(1f / 60f);
        // The counts below are read after this run, so they describe the scene as it stood when
        // measuring ended.
        FrameStats.Result result = FrameStats.Measure(() => host.Step(1f / 60f), warmup: 600, frames: 5_000);
        int drawn = host.Service<UISystem>().DrawList.Count;
        int animators = host.Service<AnimationSystem>().ActiveAnimatorCount;
        int particles = host.Service<RenderWorld>().ParticleSystems.Sum(p => p.particleCount);
        Console.WriteLine($"presentation: {drawn} interface graphics drawn, {animators} animators, {particles} particles");
        Console.WriteLine("presentation: " + result);
        // Any allocation per frame makes the exit code 1, so a script can use this as a pass or
        // fail check.
        return result.BytesPerFrame == 0 ? 0 : 1;
    }
}
