/*
 * Times single engine steps over 10,000 Waiter objects, each with an Update and a coroutine
 * looping on a half-second wait. Setup builds and warms the scene, and StepOneFrame advances that
 * same host, so state carries over between calls.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;

namespace Haunt.Bench.Engine;

/// <summary>One frame of 10,000 updating behaviours and 10,000 waiting routines.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.RemoveConsoleSink();
        host = new EngineHost(new EngineOptions { Seed = 1 });
        host.Build(() =>
        {
            for (int i = 0; i < 10_000; i++) new GameObject("b" + i).AddComponent<Waiter>();
        });
        // Two game seconds, about four rounds of the 0.5 s wait, pass before timing starts.
        for (int i = 0; i < 120; i++) host.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void StepOneFrame() => host.Step(1f / 60f);

    sealed class Waiter : Behaviour
    {
        static readonly WaitForSeconds Wait = new(0.5f);
        float elapsed;

        protected internal override void Start() => StartCoroutine(Loop());

        protected internal override void Update() => elapsed += Time.deltaTime;

        static IEnumerator Loop()
        {
            while (true) yield return Wait;
        }
    }
}
