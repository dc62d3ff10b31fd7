/*
 * Follows the fail window's report from raised fails to visible icons. Raise sends a fail that the
 * FailContainer counts; activating the window starts the FailCounterView, which writes the ticket
 * line and then reveals icons and buttons as real time passes. The container also carries the
 * crash flag, the growing delay and the last kind revealed, so state outlives a single opening.
 * Tests step the host just short of and just past each moment and compare the names returned by
 * Shown.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using static Headway.Game.Tests.FailSignals;

/// <summary>The fail window's report on real time: the ticket line, one icon per kind of fail, the buttons and the crash panel.</summary>
public sealed class FailReportTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);
    private readonly FailContainer container;
    private readonly SceneObject window;
    private readonly FailCounterView view;

    public FailReportTests()
    {
        new SceneObject("Tickets").AddComponent<TicketsController>();
        container = new SceneObject("Fails").AddComponent<FailContainer>();
        // The ticket controller and the container get a frame to start before a test raises its
        // first fail.
        run.Host.Step();

        window = new SceneObject("FailWindow");
        // The window stays inactive while the view is added and its fields are filled, so the
        // activation inside a test is what starts a report, with its parts already in place.
        window.SetActive(false);
        view = window.AddComponent<FailCounterView>();
        // The ticket line lives on a separate canvas, not under the window, so it does not appear
        // in what Shown returns.
        view.howTickets = UiFactory.Text("Tickets", UiFactory.Canvas("Hud").Transform, "", 20);
        (view.overSpeed, view.missStation, view.wrongStop, view.hardBreak, view.depoWithPass) =
            (Child("OverSpeed"), Child("MissStation"), Child("WrongStop"), Child("HardBreak"), Child("Depot"));
        // Creation order fixes the order of names in Shown: the five icons, Ignore, Excuse, then
        // AfterCrash. The icons start active, so an empty result right after opening means that
        // the view has hidden them.
        view.Buttons = [Child("Ignore", active: false), Child("Excuse", active: false)];
        view.viewAfterCrashTrain = Child("AfterCrash", active: false);
    }

    /// <summary>
    /// The 3 does not follow the number of fails raised: the case without a fail expects the same
    /// line.
    /// </summary>
    private static string TicketLine => Localizator.Format("YouGotNTickets", 3);

    private static string EmergencyLine => Localizator.Format("kv_emergency5", 3);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Three fails of two kinds give two icons. Nothing shows at 0.9 s, OverSpeed is there at 1.1 s
    /// and still alone at 1.9 s, and by 2.1 s HardBreak and both buttons have joined it. FailEnum
    /// ends on the kind revealed last.
    /// </summary>
    [Fact]
    public void Two_over_speeds_and_a_hard_braking_show_the_line_then_an_icon_a_second_and_the_buttons_at_two()
    {
        Raise(Fail.OverSpeed);
        Raise(Fail.HardBreak);
        Raise(Fail.OverSpeed);

        window.SetActive(true);
        Assert.Equal(TicketLine, view.howTickets!.Content);
        Assert.Contains("3", TicketLine, StringComparison.Ordinal);
        Assert.Equal("", Shown());

        run.Host.StepSeconds(0.9f);
        Assert.Equal("", Shown());
        run.Host.StepSeconds(0.2f);
        Assert.Equal("OverSpeed", Shown());
        run.Host.StepSeconds(0.8f);
        Assert.Equal("OverSpeed", Shown());
        run.Host.StepSeconds(0.2f);
        Assert.Equal("OverSpeed HardBreak Ignore Excuse", Shown());
        Assert.Equal(FailContainer.TypeFail.HardBreak, container.FailEnum);
    }

    /// <summary>
    /// Doors shares the WrongStop icon, so raising both still shows one. With no fails the buttons
    /// come all the same.
    /// </summary>
    [Theory]
    [InlineData(new[] { Fail.Doors }, "WrongStop Ignore Excuse")]
    [InlineData(new[] { Fail.WrongStop, Fail.Doors }, "WrongStop Ignore Excuse")]
    [InlineData(new Fail[0], "Ignore Excuse")]
    public void Each_kind_that_occurred_shows_its_icon(Fail[] fails, string afterTwoSeconds)
    {
        foreach (var fail in fails)
        {
            Raise(fail);
        }

        window.SetActive(true);
        run.Host.StepSeconds(2.1f);

        Assert.Equal(afterTwoSeconds, Shown());
        Assert.Equal(TicketLine, view.howTickets!.Content);
    }

    /// <summary>
    /// Shown lists names by creation, not by time of appearance, so the order is proved by FailEnum
    /// ending on DepoWithPass even though the depot fail was raised first.
    /// </summary>
    [Fact]
    public void A_depot_entry_is_revealed_after_the_missed_station()
    {
        Raise(Fail.Depot);
        Raise(Fail.MissStation);

        window.SetActive(true);
        run.Host.StepSeconds(3.1f);

        Assert.Equal("MissStation Depot Ignore Excuse", Shown());
        Assert.Equal(FailContainer.TypeFail.DepoWithPass, container.FailEnum);
    }

    [Fact]
    public void After_a_crash_the_panel_shows_at_once_and_the_buttons_never_come()
    {
        Raise(Fail.OverSpeed);
        // The flag is set before the window opens. The panel is there at once, the emergency line
        // is checked a frame later, and after five more seconds neither the OverSpeed icon nor the
        // buttons have appeared.
        container.crash = true;

        window.SetActive(true);
        Assert.Equal("AfterCrash", Shown());
        run.Host.Step();
        Assert.Equal(EmergencyLine, view.howTickets!.Content);
        run.Host.StepSeconds(5f);

        Assert.Equal("AfterCrash", Shown());
    }

    /// <summary>
    /// The delay is kept in the container and not reset between openings. The first report shows
    /// its icon after about 1 s, the second after about 2 s, and the delay then stands at 3.
    /// </summary>
    [Fact]
    public void A_second_report_starts_later_because_the_delays_add_up()
    {
        Raise(Fail.OverSpeed);
        window.SetActive(true);
        run.Host.StepSeconds(2.1f);
        window.SetActive(false);

        // The buttons stay as the first report left them; only the icons start hidden again.
        window.SetActive(true);
        Assert.Equal("Ignore Excuse", Shown());
        run.Host.StepSeconds(1.9f);
        Assert.Equal("Ignore Excuse", Shown());
        run.Host.StepSeconds(0.2f);

        Assert.Equal("OverSpeed Ignore Excuse", Shown());
        Assert.Equal(3f, container.delay);
    }

    // The rescue game opens the window, then asks for the crash report: the zero game-time wait resumes on the
    // next frame even with time stopped, and the icons and buttons of the first report still come.
    [Fact]
    public void A_lost_rescue_game_while_time_is_stopped_shows_the_ordinary_report_then_the_crash_panel()
    {
        Raise(Fail.OverSpeed);
        GameActivity.Set(GameActivity.State.Stopped);

        window.SetActive(true);
        // The request comes while the ordinary report is already under way, so the ticket line
        // stays until the next frame replaces it with the emergency line.
        container.ActivateAfterCrash(null);
        Assert.Equal(TicketLine, view.howTickets!.Content);
        Assert.Equal("", Shown());

        run.Host.Step();
        Assert.Equal(EmergencyLine, view.howTickets.Content);
        Assert.Equal("AfterCrash", Shown());

        run.Host.StepSeconds(1.1f);
        Assert.Equal("OverSpeed AfterCrash", Shown());
        run.Host.StepSeconds(1f);
        Assert.Equal("OverSpeed Ignore Excuse AfterCrash", Shown());
    }

    [Fact]
    public void The_fail_that_ends_the_shift_is_counted_before_the_window_opens()
    {
        // A start value of -1 tells a handler that never ran from one that ran before anything was
        // counted.
        var counted = -1;
        var opened = new List<string>();
        // Plain assignment replaces the handler, so the request is recorded here instead of being
        // passed on. The count is read inside the handler to capture its value at the moment of
        // opening.
        WindowAgregator.SetWindowHandler = id =>
        {
            opened.Add(id);
            counted = container.OverSpeed;
        };
        PlatformObject.FindObjectOfType<TicketsController>()!.SceneObject.AddComponent<EndTicketsHandler>();

        Raise(Fail.OverSpeed);
        Raise(Fail.OverSpeed);
        Raise(Fail.OverSpeed);

        // Three over-speeds produce a single request, and the third is already included in the
        // count by then.
        Assert.Equal([EndTicketsHandler.FailWindow], opened);
        Assert.Equal(3, counted);
    }

    [Fact]
    public void Fails_count_by_kind_until_reset()
    {
        foreach (var fail in new[] { Fail.OverSpeed, Fail.MissStation, Fail.Doors, Fail.WrongStop, Fail.HardBreak, Fail.Depot, Fail.HardBreak })
        {
            Raise(fail);
        }

        // WrongStop is 2 because Doors and WrongStop both feed it; HardBreak is 2 because it was
        // raised twice.
        Assert.Equal((1, 1, 2, 2, 1), (container.OverSpeed, container.MissStation, container.WrongStop, container.HardBreak, container.DepoWithPassNum));
        container.ResetFails();
        Assert.Equal((0, 0, 0, 0, 0), (container.OverSpeed, container.MissStation, container.WrongStop, container.HardBreak, container.DepoWithPassNum));
    }

    /// <summary>
    /// Parenting to the window is what makes the part visible to Shown.
    /// </summary>
    private SceneObject Child(string name, bool active = true)
    {
        var child = new SceneObject(name, window.Transform);
        child.SetActive(active);
        return child;
    }

    // The names of the window's parts that show, in the order they were made.
    private string Shown() => string.Join(" ", window.Transform.Children.Select(c => c.SceneObject).Where(o => o.ActiveSelf).Select(o => o.Name));
}
