/*
 * Builds 10,000 Spinner objects on one host, steps once, then lets FrameStats warm up and time
 * further steps before printing the figures. Each Spinner adds to angle in Update while its
 * coroutine clears it.
 */
using System.Collections;
using Haunt.Bench.Harness;

namespace Haunt.Bench.Engine;

/// <summary>10,000 behaviours with Update and 10,000 routines waiting game-time waits, stepped frame by frame.</summary>
public sealed class FrameLoopHarness : IHarness
{
    public string Name => "frameloop";

    public int Run(string[] args)
    {
        Debug.RemoveConsoleSink();
        using var host = new EngineHost(new EngineOptions { Seed = 1 });
        host.Build(() =>
        {
            for (int i = 0; i < 10_000; i++) new GameObject("b" + i).AddComponent<Spinner>();
        });
        host.Step(1f / 60f);
        // At 1/60 s a frame the warm-up covers 10 game seconds, about twenty rounds of the wait.
        var result = FrameStats.Measure(() => host.Step(1f / 60f), warmup: 600, frames: 10_000);
        Console.WriteLine($"frameloop: {host.LiveBehaviourCount} behaviours, {host.RunningRoutineCount} routines");
        Console.WriteLine("frameloop: " + result);
        return 0;
    }

    sealed class Spinner : Behaviour
    {
        static readonly WaitForSeconds Wait = new(0.5f);
        float angle;

        protected internal override void Start() => StartCoroutine(Loop());

        protected internal override void Update() => angle += Time.deltaTime;

        IEnumerator Loop()
        {
            while (true)
            {
                yield return Wait;
                // Zeroed about every 30 frames, so angle stays near or below half a second's sum.
                angle = 0f;
            }
        }
    }
}
