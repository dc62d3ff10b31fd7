/*
 * Checks EventAgregator, a static hub that calls handlers by event name, in two forms: without an
 * argument and with one object. Handlers write to a shared journal, so its contents show who was
 * called and in what order, while a log sink catches the hub's warnings. Tests that hold for both
 * forms take a oneObject flag and go through Add, Remove and Raise, which pick the matching
 * overload. Each test makes its own HeadlessHost, and a new run empties the hub's tables.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class EventAgregatorTests : IDisposable
{
    /// <summary>
    /// Part of the hub's warning, spelled as the hub logs it; correcting the spelling here alone
    /// would make the check for its absence pass without testing anything.
    /// </summary>
    private const string Empty = "not contain any metods";

    private readonly HeadlessHost host = new();

    private readonly MemoryLogSink log = new();

    private readonly List<string> journal = [];

    public EventAgregatorTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        host.Dispose();
    }

    /// <summary>
    /// Every listener made here shares the journal. A call adds the label alone, or the label, a
    /// colon and the argument in the one-object form.
    /// </summary>
    private HubListener Listener(string label) => new(label, journal);

    [Fact]
    public void EnterStation_without_an_argument_never_reaches_the_one_object_handler_of_the_same_name()
    {
        var lights = Listener("lights");
        var stopGame = Listener("stopGame");
        EventAgregator.AddListener(EventNames.EnterStation, lights.Heard);
        EventAgregator.AddListener(EventNames.EnterStation, stopGame.HeardArg);

        EventAgregator.Invoke(EventNames.EnterStation);
        Assert.Equal(["lights"], journal);

        // The raise with an argument adds only the stopGame entry, so the two forms stay apart in
        // both directions even under one name.
        EventAgregator.Invoke(EventNames.EnterStation, "train");
        Assert.Equal(["lights", "stopGame:train"], journal);
    }

    /// <summary>
    /// False stands for the form without an argument, true for the one-object form.
    /// </summary>
    public static TheoryData<bool> BothForms => new() { false, true };

    [Theory]
    [MemberData(nameof(BothForms))]
    public void An_emptied_name_warns_while_a_name_never_registered_stays_silent(bool oneObject)
    {
        var station = Listener("station");
        Add(oneObject, "ExitStation", station);
        // Leaves the name known but without handlers, which is the state that warns when raised.
        Remove(oneObject, "ExitStation", station);
        // Removing from an unknown name must not make it known, or the raise below would warn.
        Remove(oneObject, "NeverRegistered", station);

        Raise(oneObject, "NeverRegistered");
        Assert.Empty(log.Entries);

        Raise(oneObject, "ExitStation");
        Assert.Empty(journal);
        Assert.Equal([(LogLevel.Warning, "Event ExitStation not contain any metods")], log.Entries);
    }

    [Theory]
    [MemberData(nameof(BothForms))]
    public void Registering_after_the_last_removal_makes_the_name_live_again_with_that_handler(bool oneObject)
    {
        var first = Listener("first");
        var second = Listener("second");
        Add(oneObject, "Horn", first);
        Remove(oneObject, "Horn", first);

        // The name was emptied just before. Adding to it must restore it fully, so the raise
        // reaches only the second handler and gives no warning.
        Add(oneObject, "Horn", second);
        Raise(oneObject, "Horn");

        Assert.Equal([Expected(oneObject, "second")], journal);
        Assert.False(log.Contains(LogLevel.Warning, Empty));
    }

    [Theory]
    [MemberData(nameof(BothForms))]
    public void A_handler_registered_twice_runs_twice_and_one_removal_leaves_one(bool oneObject)
    {
        var horn = Listener("horn");
        Add(oneObject, "Horn", horn);
        Add(oneObject, "Horn", horn);
        Raise(oneObject, "Horn");
        Assert.Equal(2, journal.Count);

        journal.Clear();
        // Removal takes away one registration, not all equal ones, so two become one.
        Remove(oneObject, "Horn", horn);
        Raise(oneObject, "Horn");
        Assert.Single(journal);
    }

    [Fact]
    public void Removal_takes_the_last_occurrence_and_matches_a_fresh_handler_of_the_same_object_and_method()
    {
        var a = Listener("a");
        var b = Listener("b");
        // Has the same label as the first listener but is another object, so removing its handler
        // must match nothing.
        var lookAlike = Listener("a");
        EventAgregator.AddListener("Horn", a.Heard);
        EventAgregator.AddListener("Horn", b.Heard);
        EventAgregator.AddListener("Horn", a.Heard);

        EventAgregator.RemoveListener("Horn", lookAlike.Heard);
        // A separately built delegate still matches by object and method. The list a, b, a loses
        // its last entry and leaves a, b; taking the first instead would leave b, a.
        EventAgregator.RemoveListener("Horn", new EventAgregator.EventHandler(a.Heard));
        EventAgregator.Invoke("Horn");

        Assert.Equal(["a", "b"], journal);
    }

    [Fact]
    public void Names_are_compared_exactly()
    {
        EventAgregator.AddListener("Horn", Listener("horn").Heard);

        EventAgregator.Invoke("horn");
        // Neither the other case nor the trailing space matches, and as both names are unknown the
        // hub does not warn either.
        EventAgregator.Invoke("Horn ");

        Assert.Empty(journal);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_handler_removing_itself_mid_raise_is_followed_by_the_others_and_not_called_next_time()
    {
        var task = new SelfRemovingTask(journal);
        EventAgregator.AddListener(EventNames.CloseDoors, task.Heard);
        EventAgregator.AddListener(EventNames.CloseDoors, Listener("doorsWait").Heard);

        EventAgregator.Invoke(EventNames.CloseDoors);
        // The first raise gives task and doorsWait although task removes itself while running; the
        // second gives doorsWait alone.
        EventAgregator.Invoke(EventNames.CloseDoors);

        Assert.Equal(["task", "doorsWait", "doorsWait"], journal);
    }

    [Fact]
    public void A_handler_added_mid_raise_is_first_called_on_the_next_raise()
    {
        var late = Listener("late");
        var adder = Listener("adder");
        var added = false;
        EventAgregator.AddListener(EventNames.OpenDoors, adder.Heard);
        EventAgregator.AddListener(EventNames.OpenDoors, () =>
        {
            // Adds the late handler once only; without the flag every raise would register it
            // again.
            if (!added)
            {
                added = true;
                EventAgregator.AddListener(EventNames.OpenDoors, late.Heard);
            }
        });

        EventAgregator.Invoke(EventNames.OpenDoors);
        // The raise keeps to the handlers present when it began, so the one just added is not yet
        // heard.
        Assert.Equal(["adder"], journal);

        EventAgregator.Invoke(EventNames.OpenDoors);
        Assert.Equal(["adder", "adder", "late"], journal);
    }

    [Theory]
    [MemberData(nameof(BothForms))]
    public void A_failing_handler_stops_the_raise_and_its_failure_reaches_the_raiser(bool oneObject)
    {
        var before = Listener("before");
        var broken = Listener("broken");
        var after = Listener("after");
        Add(oneObject, EventNames.BrakeSpeed, before);
        if (oneObject)
        {
            EventAgregator.AddListener(EventNames.BrakeSpeed, broken.FailArg);
        }
        else
        {
            EventAgregator.AddListener(EventNames.BrakeSpeed, broken.Fail);
        }

        Add(oneObject, EventNames.BrakeSpeed, after);

        // Assert.Throws accepts only this exact type, so the handler's exception must arrive
        // without being wrapped in another.
        var failure = Assert.Throws<InvalidOperationException>(() => Raise(oneObject, EventNames.BrakeSpeed));

        Assert.StartsWith("broken failed", failure.Message, StringComparison.Ordinal);
        // The handler after the broken one is missing: the raise ends at the failure, and what ran
        // before it is not undone.
        Assert.Equal([Expected(oneObject, "before")], journal);
    }

    [Fact]
    public void Handlers_of_components_left_behind_by_a_scene_change_stay_registered()
    {
        host.Run.Scenes.Register("Depot", _ => { });
        var listener = new SceneObject("Cabine").AddComponent<NeverUnregisters>();
        listener.Journal = journal;

        host.LoadScene("Depot");
        EventAgregator.Invoke(EventNames.EnterStation);

        // The variable still holds the object, so this is true only because the component's own ==
        // treats a destroyed one as null. Assert.Null would test the reference and fail.
        Assert.True(listener == null);
        // The hub still holds the handler and calls it after its component is gone, so a component
        // that should fall silent has to remove its handlers itself.
        Assert.Equal(["Cabine"], journal);
    }

    [Fact]
    public void A_new_run_starts_with_empty_tables()
    {
        EventAgregator.AddListener("Horn", Listener("horn").Heard);

        // Starting a second run clears the tables even though the first host is still alive. The
        // name is then unknown rather than emptied, so no warning is logged.
        using (new HeadlessHost())
        {
            EventAgregator.Invoke("Horn");
        }

        Assert.Empty(journal);
        Assert.Empty(log.Entries);
    }

    private void Add(bool oneObject, string name, HubListener listener)
    {
        if (oneObject)
        {
            EventAgregator.AddListener(name, listener.HeardArg);
        }
        else
        {
            EventAgregator.AddListener(name, listener.Heard);
        }
    }

    private void Remove(bool oneObject, string name, HubListener listener)
    {
        if (oneObject)
        {
            EventAgregator.RemoveListener(name, listener.HeardArg);
        }
        else
        {
            EventAgregator.RemoveListener(name, listener.Heard);
        }
    }

    private static void Raise(bool oneObject, string name)
    {
        if (oneObject)
        {
            // The value true is what Expected relies on, since it appears in the journal as
            // "True".
            EventAgregator.Invoke(name, true);
        }
        else
        {
            EventAgregator.Invoke(name);
        }
    }

    private static string Expected(bool oneObject, string label) => oneObject ? $"{label}:True" : label;

    private sealed class SelfRemovingTask(List<string> journal)
    {
        public void Heard()
        {
            journal.Add("task");
            // Naming the method again makes a new delegate, but it equals the registered one
            // because object and method are the same.
            EventAgregator.RemoveListener(EventNames.CloseDoors, Heard);
        }
    }
}
