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
        Frames(120);
        Assert.Equal(["game-start", "real-done"], r.Marks);
        Time.timeScale = 1f;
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

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1f)]
    [InlineData(10f)]
    public void Absurd_frame_times_are_tamed(float frameTime)
    {
        Host.Step(frameTime);
        Assert.InRange(Time.deltaTime, 0f, 1f / 3f);
        Assert.True(float.IsFinite(Time.time));
    }

    [Fact]
    public async Task Await_continuations_resume_inside_the_frame_loop()
    {
        int? resumedOn = null;
        int frameSeen = -1;
        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(10));
            resumedOn = Environment.CurrentManagedThreadId;
            frameSeen = Time.frameCount;
        }
        Task work = null!;
        var go = new GameObject("a").AddComponent<Runner>();
        SynchronizationContext.SetSynchronizationContext(Host.Sync);
        work = Work();
        SynchronizationContext.SetSynchronizationContext(null);
        // Wait for the continuation to be posted rather than for a fixed time: a loaded machine runs the tests in
        // parallel, and a fixed pause can end before the background work does.
        Assert.True(SpinWait.SpinUntil(() => Host.Sync.PendingCount > 0, TimeSpan.FromSeconds(10)));
        Assert.Null(resumedOn);
        int loopThread = Environment.CurrentManagedThreadId;
        Frames(1);
        Assert.Equal(loopThread, resumedOn);
        Assert.Equal(1, frameSeen);
        await work;
    }
}
