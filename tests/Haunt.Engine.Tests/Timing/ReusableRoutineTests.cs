/*
 * Checks that a ReusableRoutine can be started again and again on one Coroutine handle, in the
 * right order and without allocating once prepared. Countdown is the routine under test: Arm sets
 * its length, StartCoroutine takes its first step at once, and later frames step it to its end. It
 * writes to the Marks list of an Owner, which the tests read to see what ran and when. Arm has to
 * come before each start, since a finished Countdown is no longer armed.
 */
using System.Collections;

namespace Haunt.Engine.Tests.Timing;

public sealed class ReusableRoutineTests : EngineTest
{
    /// <summary>Marks its start, waits <c>frames</c> frames, marks its end.</summary>
    sealed class Countdown(List<string> marks, string name) : ReusableRoutine
    {
        /// <summary>
        /// The strings are joined once here, so that adding a mark during a run does not allocate
        /// and upset the allocation tests.
        /// </summary>
        readonly string started = name + " start", ended = name + " end";
        /// <summary>
        /// Negative means not armed: MoveNext then ends at once and leaves no mark.
        /// </summary>
        int left = -1;

        public Countdown Arm(int frames)
        {
            left = frames;
            return this;
        }

        public override bool MoveNext()
        {
            if (left < 0) return false;
            // Armed for 1, the first step takes left to 0, marks the start and waits; the second
            // finds 0, takes left to -1 and marks the end. Armed for 2, the start mark comes on
            // the second step.
            if (left-- > 0)
            {
                if (left == 0) marks.Add(started); // first step only when armed for one frame
                Current = null;
                return true;
            }
            marks.Add(ended);
            return false;
        }
    }

    sealed class Owner : Behaviour
    {
        public readonly List<string> Marks = new();

        public IEnumerator Plain(string name)
        {
            yield return null;
            Marks.Add(name);
        }
    }

    [Fact]
    public void A_reused_routine_runs_each_time_on_one_handle()
    {
        var owner = new GameObject("o").AddComponent<Owner>();
        var routine = new Countdown(owner.Marks, "r");
        Coroutine? first = null;
        for (int run = 0; run < 3; run++)
        {
            Coroutine handle = owner.StartCoroutine(routine.Arm(1));
            first ??= handle;
            Assert.Same(first, handle);
            Assert.True(routine.IsRunning);
            Frames(1);
            Assert.True(handle.IsDone);
            Assert.False(routine.IsRunning);
        }
        Assert.Equal(["r start", "r end", "r start", "r end", "r start", "r end"], owner.Marks);
    }

    [Fact]
    public void A_reused_run_steps_after_routines_started_before_it_like_a_new_one()
    {
        var owner = new GameObject("o").AddComponent<Owner>();
        var routine = new Countdown(owner.Marks, "r");
        owner.StartCoroutine(routine.Arm(1));
        Frames(1); // its first run ends and leaves its slot in the list
        owner.StartCoroutine(owner.Plain("plain"));
        owner.StartCoroutine(routine.Arm(1));
        // Drops the marks made so far, among them the new run's own start, so only the order of
        // the two endings is compared.
        owner.Marks.Clear();
        Frames(1);
        Assert.Equal(["plain", "r end"], owner.Marks);
    }

    [Fact]
    public void A_stopped_run_can_start_again_but_a_running_one_cannot()
    {
        var owner = new GameObject("o").AddComponent<Owner>();
        var routine = new Countdown(owner.Marks, "r");
        owner.StartCoroutine(routine.Arm(5));
        // Arm runs before StartCoroutine refuses, so the live run's countdown is reset to 5 as
        // well; the stop that follows makes that harmless.
        Assert.Throws<InvalidOperationException>(() => owner.StartCoroutine(routine.Arm(5)));
        owner.StopAllCoroutines();
        Assert.False(routine.IsRunning);

        Coroutine again = owner.StartCoroutine(routine.Arm(2));
        // The start itself took the first of three steps, so two frames reach the end.
        Frames(2);
        Assert.True(again.IsDone);
        Assert.Equal("r end", owner.Marks[^1]);
    }

    [Fact]
    public void A_prepared_routine_starts_on_its_prepared_handle_without_allocating_and_runs_as_usual()
    {
        var owner = new GameObject("o").AddComponent<Owner>();
        var routine = new Countdown(owner.Marks, "r");
        owner.PrepareCoroutine(routine);
        Assert.False(routine.IsRunning);
        owner.PrepareCoroutine(routine); // a second call keeps the handle
        routine.Arm(1);
        owner.Marks.Capacity = 8; // the marks' own growth is not the routine's

        // The counter covers this thread only. Just the start sits between the two readings,
        // because the asserts could allocate themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Coroutine first = owner.StartCoroutine(routine);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, allocated);
        Assert.True(routine.IsRunning);
        Frames(1);
        Assert.True(first.IsDone);
        // The prepared handle is not used up by its first run; later starts return it too.
        Assert.Same(first, owner.StartCoroutine(routine.Arm(1)));
        Frames(1);
        Assert.Equal(["r start", "r end", "r start", "r end"], owner.Marks);
    }

    [Fact]
    public void Starting_every_prepared_routine_at_once_allocates_nothing_however_many_there_are()
    {
        var owner = new GameObject("o").AddComponent<Owner>();
        var routines = new Countdown[600]; // more than the scheduler's list holds to begin with
        // Room for a start and an end mark from each routine, so the list never has to grow.
        owner.Marks.Capacity = 2 * routines.Length;
        for (int i = 0; i < routines.Length; i++)
        {
            routines[i] = new Countdown(owner.Marks, "r");
            owner.PrepareCoroutine(routines[i]);
            // Armed for 2, a routine leaves no mark on the step it takes when started, so the
            // measured loop covers little but the scheduler's work.
            routines[i].Arm(2);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (Countdown routine in routines) owner.StartCoroutine(routine);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, allocated);
        Assert.All(routines, r => Assert.True(r.IsRunning));
        Frames(2);
        Assert.All(routines, r => Assert.False(r.IsRunning));
        Assert.Equal(2 * routines.Length, owner.Marks.Count);
    }
}
