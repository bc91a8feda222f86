using BenchmarkDotNet.Attributes;

namespace Haunt.Bench.Presentation;

/// <summary>One frame of 2,000 changing interface elements laid out and listed for drawing, 500 animators, sound and particles.</summary>
[MemoryDiagnoser]
public class PresentationBenchmarks
{
    EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = PresentationScene.Create();
        for (int i = 0; i < 600; i++) host.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void StepOneFrame() => host.Step(1f / 60f);

    [Benchmark]
    public bool PointerClick() => host.Service<UISystem>().Click(new System.Numerics.Vector2(640f, 100f));
}
