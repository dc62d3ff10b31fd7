/*
 * Opens a menu object holding a `ConnectManager` wired to a `DailyBonusManager`, and looks for the
 * pending `Open` invoke to tell whether the daily check ran.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class ConnectManagerTests : IDisposable
{
    private readonly NetRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Half_a_second_after_the_menu_opens_the_daily_check_runs_unless_the_tutorial_is_pending(bool tutorialPending, bool checks)
    {
        Stats.NeedTutor = tutorialPending;
        var obj = new SceneObject("Menu");
        // The object stays inactive while it is wired, so `db` is set before activation starts the
        // delay.
        obj.SetActive(false);
        var bonus = obj.AddComponent<DailyBonusManager>();
        obj.AddComponent<ConnectManager>().db = bonus;

        obj.SetActive(true);
        // At 0.4 s nothing may be pending; the next 0.2 s cross the half-second mark.
        run.Host.StepSeconds(0.4f);
        Assert.False(bonus.IsInvoking(nameof(DailyBonusManager.Open)));
        run.Host.StepSeconds(0.2f);

        Assert.Equal(checks, bonus.IsInvoking(nameof(DailyBonusManager.Open)));
        Assert.NotNull(ConnectManager.Instance);
    }
}
