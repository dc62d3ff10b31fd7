/*
 * Exercises routines, iterators that a component starts and the headless host advances. Routines
 * append labels to the shared journal as they get past their waits, and the tests compare its
 * content or length after stepping the host. Order in the journal therefore stands for order of
 * execution. After and Forever supply the common routine bodies, while the longer scenarios use
 * local iterators. The last test leaves routines aside and checks which thread an awaited task
 * resumes on.
 */
using System.Collections;

namespace Headway.Platform.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    private Component NewOwner() => new SceneObject("Owner").AddComponent<Owner>();

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_then_once_per_frame()
    {
        var owner = NewOwner();
        owner.StartRoutine(Frames());
        // No step has happened yet: StartRoutine itself runs the body as far as the first yield.
        Assert.Equal(["0"], journal);

        host.Step();
        Assert.Equal(["0", "1"], journal);
        host.Step();
        Assert.Equal(["0", "1", "2"], journal);

        IEnumerator Frames()
        {
            journal.Add("0");
            yield return null;
            journal.Add("1");
            yield return null;
            journal.Add("2");
        }
    }

    [Fact]
    public void Scaled_waits_stop_at_time_scale_zero_and_real_waits_go_on()
    {
        var owner = NewOwner();
        owner.StartRoutine(After(Wait.Seconds(0.5f), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        // Both waits have already begun here, so a change of scale must also reach waits in
        // progress.
        host.Run.Clock.TimeScale = 0f;

        host.StepSeconds(1f);
        Assert.Equal(["real"], journal);

        host.Run.Clock.TimeScale = 1f;
        // The second spent at scale zero counted nothing towards the scaled wait, which still
        // needs its whole 0.5 s; 0.55 leaves a margin.
        host.StepSeconds(0.55f);
        Assert.Equal(["real", "scaled"], journal);
    }

    [Fact]
    public void A_routine_stops_when_its_object_is_deactivated_and_does_not_restart()
    {
        var owner = NewOwner();
        var routine = owner.StartRoutine(Forever());
        host.Step(2);
        var counted = journal.Count;

        owner.SceneObject.SetActive(false);
        host.Step(2);
        // Reactivating must not revive the routine: deactivation ended it for good, which IsDone
        // confirms below.
        owner.SceneObject.SetActive(true);
        host.Step(2);

        Assert.Equal(counted, journal.Count);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_stops_when_its_owner_is_destroyed()
    {
        var owner = NewOwner();
        owner.StartRoutine(Forever());
        PlatformObject.Destroy(owner.SceneObject);
        host.Step();
        // Counted only after a step, so a tick made before the destruction takes effect is not
        // held against the routine.
        var counted = journal.Count;

        host.Step(3);

        Assert.Equal(counted, journal.Count);
    }

    [Fact]
    public void Disabling_the_component_keeps_its_routines_running()
    {
        var owner = NewOwner();
        owner.StartRoutine(Forever());
        owner.Enabled = false;
        host.Step(3);

        // One tick comes from StartRoutine and one from each of the three steps, so a running
        // routine passes the bound of three.
        Assert.True(journal.Count >= 3);
    }

    [Fact]
    public void Routines_wait_on_nested_iterators_other_routines_physics_steps_and_conditions()
    {
        var owner = NewOwner();
        var flag = false;
        // Started before Outer, so its 0.1 s runs alongside the 0.05 s of Nested. That gives
        // "nested" before "inner", and Outer then waits on a routine already under way.
        var inner = owner.StartRoutine(After(Wait.Seconds(0.1f), "inner"));
        owner.StartRoutine(Outer());
        host.Step(10);
        Assert.Equal(["nested", "inner", "after inner", "physics"], journal);

        // The lambda in Outer captures this variable, not its value, so the assignment is what
        // releases Wait.Until.
        flag = true;
        host.Step();
        Assert.Equal("flag", journal[^1]);

        IEnumerator Outer()
        {
            yield return Nested();
            yield return inner;
            journal.Add("after inner");
            yield return Wait.PhysicsStep;
            // A failed assertion here throws inside the routine, so "physics" would also be
            // missing from the journal checked above.
            Assert.True(host.Run.Clock.InPhysicsStep);
            journal.Add("physics");
            yield return Wait.Until(() => flag);
            journal.Add("flag");
        }

        IEnumerator Nested()
        {
            yield return Wait.Seconds(0.05f);
            journal.Add("nested");
        }
    }

    [Fact]
    public void An_exception_in_a_routine_ends_that_routine_only()
    {
        var owner = NewOwner();
        owner.StartRoutine(Failing());
        owner.StartRoutine(Forever());

        host.Step(3);

        Assert.Contains("tick", journal);

        IEnumerator Failing()
        {
            // Moves the throw out of StartRoutine and into a host step, where the host has to
            // contain it.
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
    }

    [Fact]
    public void An_awaited_task_continues_on_the_main_loop()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        int? continuedOn = null;
        var owner = new SceneObject("Owner").AddComponent<AwaitingOwner>();
        owner.Continued = () => continuedOn = Environment.CurrentManagedThreadId;
        host.Step();

        // Real time has to pass for the pool thread, and stepping lets the host run the
        // continuation. The bound of 200 rounds, at least 5 ms each, stops a lost continuation
        // from hanging the test.
        for (var i = 0; i < 200 && continuedOn is null; i++)
        {
            Thread.Sleep(5);
            host.Step();
        }

        Assert.Equal(mainThread, continuedOn);
    }

    private IEnumerator After(RoutineWait wait, string label)
    {
        yield return wait;
        journal.Add(label);
    }

    private IEnumerator Forever()
    {
        // Endless by design; the yield hands control back on each pass, so the number of ticks
        // shows how often the routine was advanced.
        while (true)
        {
            journal.Add("tick");
            yield return null;
        }
    }

    private sealed class Owner : Component
    {
    }

    private sealed class AwaitingOwner : Component
    {
        public Action? Continued;

        protected override async void Start()
        {
            // The sleep on a pool thread keeps the task unfinished when it is awaited, so the
            // method really suspends and must be resumed.
            await Task.Run(() => Thread.Sleep(10));
            Continued?.Invoke();
        }
    }
}
