/*
 * Raises fails against the built notices interface and reads what the driver would see. A fail
 * sends a numbered warning to WarningWindow, which fills the first free of two slots; a missed
 * station also shows a view of its own through WrongAction. WarningManager's banner is separate
 * and is called directly. Displays hide themselves after a time, so tests check just before and
 * just after it runs out.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Shift;
using static Headway.Game.Tests.FailSignals;

/// <summary>The driving screen's warnings: the two stacked slots, the missed-station view and the banner.</summary>
public sealed class WarningsTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);
    private readonly WarningWindow warnings;

    public WarningsTests()
    {
        NoticesHud.Build(UiFactory.Canvas("Hud").Transform);
        // The built components get a frame to start before the window is looked up and fails are
        // raised.
        run.Host.Step();
        warnings = PlatformObject.FindObjectOfType<WarningWindow>()!;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The slots are taken by OverSpeed and HardBreak, so Depot finds neither free and leaves both
    /// texts as they were. Hard braking uses icon number 3.
    /// </summary>
    [Fact]
    public void Two_quick_fails_fill_slot_0_then_slot_1_and_a_third_is_dropped()
    {
        Raise(Fail.OverSpeed);
        Raise(Fail.HardBreak);
        Raise(Fail.Depot);

        Assert.Equal([Localizator.GetString("SpeedTick"), Localizator.GetString("NervousSpeed")], Texts());
        Assert.All(warnings.WarningWindows, slot => Assert.True(slot.ActiveSelf));
        Assert.Same(warnings.IcnWarnings[3], warnings.Icns[1].Sprite);
    }

    [Fact]
    public void A_slot_hides_itself_after_three_real_seconds_and_takes_the_next_warning()
    {
        Raise(Fail.OverSpeed);
        // With the game stopped, the slot is still up at 2.9 s and gone at 3.1 s, so its time does
        // not depend on the game running. The next warning then takes slot 0 again, not slot 1.
        GameActivity.Set(GameActivity.State.Stopped);
        run.Host.StepSeconds(2.9f);
        Assert.True(warnings.WarningWindows[0].ActiveSelf);
        run.Host.StepSeconds(0.2f);
        Assert.False(warnings.WarningWindows[0].ActiveSelf);

        Raise(Fail.Depot);

        Assert.True(warnings.WarningWindows[0].ActiveSelf);
        Assert.False(warnings.WarningWindows[1].ActiveSelf);
        Assert.Equal(Localizator.GetString("kv_passdepot"), warnings.Descriptions[0].Content);
    }

    [Theory]
    [InlineData(Fail.Doors)]
    [InlineData(Fail.WrongStop)]
    public void Doors_and_waiting_and_a_wrong_stop_both_show_number_2(Fail fail)
    {
        Raise(fail);

        Assert.Equal(Localizator.GetString("WrongStopStation"), warnings.Descriptions[0].Content);
        Assert.Same(warnings.IcnWarnings[2], warnings.Icns[0].Sprite);
        // Two nulls would also count as the same object, so the icon's presence is checked
        // separately.
        Assert.NotNull(warnings.IcnWarnings[2]);
    }

    [Fact]
    public void A_missed_station_also_shows_its_view_which_hides_itself()
    {
        // The view is fetched before the fail is raised, and the same object is checked again once
        // its time has passed.
        var view = PlatformObject.FindObjectOfType<WrongAction>()!.MissStationView!;

        Raise(Fail.MissStation);
        Assert.True(view.ActiveSelf);
        Assert.Equal(Localizator.GetString("StationMiss"), warnings.Descriptions[0].Content);
        run.Host.StepSeconds(3.1f);

        Assert.False(view.ActiveSelf);
    }

    [Fact]
    public void The_banner_uses_its_default_time_for_a_negative_one_and_a_second_call_replaces_text_and_time()
    {
        var banner = WarningManager.Instance!;
        // The -1 falls back to these 2 s. The second call comes at 1 s with 3 s of its own, so the
        // banner still shows at 2.5 s, past the first deadline, and is gone at 4.1 s. The flag
        // picks the help part over the warning part.
        banner.defaultLifeTime = 2f;

        banner.ShowWarning("SpeedTick", false, -1f);
        Assert.True(banner.warningWindow!.ActiveSelf);
        Assert.True(banner.warning!.ActiveSelf);
        run.Host.StepSeconds(1f);
        banner.ShowWarning("NervousSpeed", true, 3f);
        run.Host.StepSeconds(1.5f);

        Assert.True(banner.warningWindow.ActiveSelf);
        Assert.Equal(Localizator.GetString("NervousSpeed"), banner.warningLabel!.Content);
        Assert.True(banner.help!.ActiveSelf);
        Assert.False(banner.warning.ActiveSelf);
        run.Host.StepSeconds(1.6f);
        Assert.False(banner.warningWindow.ActiveSelf);
    }

    [Fact]
    public void A_second_banner_gives_way_to_the_first()
    {
        var second = new SceneObject("Second").AddComponent<WarningManager>();
        // The duplicate is removed by the time a frame has passed, and Instance does not point to
        // it.
        run.Host.Step();

        Assert.False(second.IsAlive);
        Assert.NotSame(second, WarningManager.Instance);
    }

    /// <summary>
    /// Hidden slots are read too, so comparing with two texts also fixes the number of slots at
    /// two.
    /// </summary>
    private string[] Texts() => [.. warnings.Descriptions.Select(d => d.Content)];
}
