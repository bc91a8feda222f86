/*
 * Checks coroutines, delayed calls, frame timing and awaits against the host's frame loop. Runner
 * and Stopwatches are behaviours whose routines note what happened, or when, and the tests start
 * them, step frames and compare the notes. Frames steps 1/60 s unless given another length, so
 * frame counts stand for times: 70 frames are about 1.17 s, enough for a wait of one second.
 * Time.timeScale slows or stops game time but not real time, which is how the tests tell the two
 * clocks apart.
 */
using System.Collections;

namespace Haunt.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    sealed class Runner : Behaviour
    {
        public readonly List<string> Marks = new();

        public IEnumerator GameWait()
        {
            Marks.Add("game-start");
            yield return new WaitForSeconds(1f);
            Marks.Add("game-done");
        }

        public IEnumerator RealWait()
        {
            yield return new WaitForSecondsRealtime(1f);
            Marks.Add("real-done");
        }

        public IEnumerator Outer()
        {
            // Yielding the inner routine's handle holds this one until GameWait has ended, so its
            // mark must come last.
            yield return StartCoroutine(GameWait());
            Marks.Add("outer-done");
        }

        public void Step() => Marks.Add("step");
    }

    static Runner NewRunner() => new GameObject("r").AddComponent<Runner>();

    [Fact]
    public void Game_time_waits_stand_still_at_time_scale_zero_while_real_time_ones_run()
    {
        Runner r = NewRunner();
        r.StartCoroutine(r.GameWait());
        r.StartCoroutine(r.RealWait());
        Time.timeScale = 0f;
        // 120 frames are 2 s of real time, twice what the real-time wait needs, while game time
        // does not move.
        Frames(120);
        Assert.Equal(["game-start", "real-done"], r.Marks);
        Time.timeScale = 1f;
        // The game wait still has its whole second to go. 60 frames make exactly 1 s on paper; one
        // more covers rounding in the summed time.
        Frames(61);
        Assert.Equal(["game-start", "real-done", "game-done"], r.Marks);
    }

    [Fact]
    public void Waiting_for_another_routine_and_stopping()
    {
        Runner r = NewRunner();
        r.StartCoroutine(r.Outer());
        Frames(70);
        Assert.Equal(["game-start", "game-done", "outer-done"], r.Marks);

        var second = NewRunner();
        Coroutine c = second.StartCoroutine(second.GameWait());
        // GameWait has already run up to its first yield inside StartCoroutine, so its start mark
        // stays. Stopping also marks the handle as done, though the routine never reached its end.
        second.StopCoroutine(c);
        Frames(70);
        Assert.Equal(["game-start"], second.Marks);
        Assert.True(c.IsDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deactivating_or_disabling_stops_routines(bool deactivate)
    {
        Runner r = NewRunner();
        r.StartCoroutine(r.GameWait());
        if (deactivate) r.gameObject.SetActive(false);
        else r.enabled = false;
        Frames(70);
        Assert.Equal(["game-start"], r.Marks);
    }

    [Fact]
    public void Delayed_step_uses_game_time_and_can_be_cancelled()
    {
        Runner r = NewRunner();
        r.Invoke(nameof(Runner.Step), 0.5f);
        Time.timeScale = 0f;
        // A full second passes without using up any of the 0.5 s delay, and the call stays
        // pending. Once time runs again, 31 frames (about 0.52 s) are enough.
        Frames(60);
        Assert.Empty(r.Marks);
        Assert.True(r.IsInvoking(nameof(Runner.Step)));
        Time.timeScale = 1f;
        Frames(31);
        Assert.Equal(["step"], r.Marks);

        r.Invoke(nameof(Runner.Step), 0.5f);
        r.CancelInvoke(nameof(Runner.Step));
        Frames(60);
        Assert.Equal(["step"], r.Marks);
    }

    /// <summary>
    /// NaN, infinite, negative and zero frame times count as 0, while a long one is cut to a third
    /// of a second.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(10f, 1f / 3f)]
    public void Absurd_frame_times_are_tamed_and_the_next_frame_runs_normally(float frameTime, float expected)
    {
        Runner r = NewRunner();
        r.StartCoroutine(r.GameWait());
        Frames(1);
        float before = Time.time;
        Host.Step(frameTime);
        Assert.Equal(expected, Time.deltaTime, 6);
        Assert.Equal(expected, Time.unscaledDeltaTime, 6);
        Assert.Equal(before + expected, Time.time, 5);
        // A single NaN or infinity let into a running sum or average would stay there, so these
        // clocks are checked besides the frame's own delta.
        Assert.True(float.IsFinite(Time.realtimeSinceStartup) && float.IsFinite(Time.smoothDeltaTime));
        Frames(1);
        Assert.Equal(1f / 60f, Time.deltaTime, 6);
        Seconds(1f);
        Assert.Equal(["game-start", "game-done"], r.Marks);
    }

    sealed class Stopwatches : Behaviour
    {
        public readonly Dictionary<string, float> EndedAt = new();

        public IEnumerator Game()
        {
            yield return new WaitForSeconds(1f);
            EndedAt["game wait"] = Time.time;
        }

        public IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(1f);
            // Noted on the real-time clock, unlike the other two entries, so it has to be compared
            // with a start taken from that same clock.
            EndedAt["real-time wait"] = Time.realtimeSinceStartup;
        }

        public void Delayed() => EndedAt["delayed step"] = Time.time;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Waits_and_delayed_steps_end_on_the_first_frame_past_their_time_at_any_frame_rate(int fps)
    {
        float dt = 1f / fps;
        var s = new GameObject("s").AddComponent<Stopwatches>();
        Frames(1, dt);
        // Both clocks are read after the first frame and before the waits start, so each wait is
        // measured from the frame in which it began.
        float startGame = Time.time, startReal = Time.realtimeSinceStartup;
        s.StartCoroutine(s.Game());
        s.StartCoroutine(s.Real());
        s.Invoke(nameof(Stopwatches.Delayed), 1f);
        Seconds(1.5f, dt);
        // Makes sure that all three ended; the loop below would pass over a missing one in
        // silence.
        Assert.Equal(3, s.EndedAt.Count);
        foreach ((string what, float at) in s.EndedAt)
        {
            float waited = at - (what == "real-time wait" ? startReal : startGame);
            // A wait may end up to one frame late but not early. At 30 fps the range is 1 to about
            // 1.033 s, with 1e-4 either side for rounding.
            Assert.True(waited >= 1f - 1e-4f && waited <= 1f + dt + 1e-4f, $"{what} ended after {waited:F4} s at {fps} fps");
        }
    }

    [Fact]
    public async Task Await_continuations_resume_inside_the_frame_loop()
    {
        int? resumedOn = null;
        int frameSeen = -1;
        async Task Work()
        {
            // The sleep keeps the task unfinished when it is awaited, so the rest of Work is
            // posted to the captured context instead of running straight on.
            await Task.Run(() => Thread.Sleep(10));
            resumedOn = Environment.CurrentManagedThreadId;
            frameSeen = Time.frameCount;
        }
        Task work = null!;
        var go = new GameObject("a").AddComponent<Runner>();
        // Work runs up to its await inside the call and captures the context there, so the context
        // is needed only around this call. Clearing it keeps the test's own await from being tied
        // to the host.
        SynchronizationContext.SetSynchronizationContext(Host.Sync);
        work = Work();
        SynchronizationContext.SetSynchronizationContext(null);
        // Wait for the continuation to be posted rather than for a fixed time: a loaded machine runs the tests in
        // parallel, and a fixed pause can end before the background work does.
        Assert.True(SpinWait.SpinUntil(() => Host.Sync.PendingCount > 0, TimeSpan.FromSeconds(10)));
        // The continuation is queued by now but must not have run: only a frame may run it.
        Assert.Null(resumedOn);
        int loopThread = Environment.CurrentManagedThreadId;
        Frames(1);
        Assert.Equal(loopThread, resumedOn);
        // The count is already 1, so the continuation ran within the first frame, not ahead of it.
        Assert.Equal(1, frameSeen);
        // Work is finished here; awaiting it rethrows any exception it ended with.
        await work;
    }
}
