/*
 * Starts the game to its menu with the device clock held at one moment and a sale end set relative
 * to it, then compares the announcement and the sales flag with what that sale end implies. The
 * menu is then loaded a second time in the same run, where the announcement has to stay hidden
 * even if the sale is still on.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The menu's sale, set by the "saleEnd" setting, through the real start-up and menu.</summary>
public sealed class MenuSaleTests : IDisposable
{
    private const string Announcement = MenuScene.TemplateWidgetPath + MenuSale.AnnouncementName;

    private static readonly DateTime Day = new(2026, 12, 1, 12, 0, 0);

    private readonly StartupRun run = new();

    private readonly UiTestDriver ui;

    public MenuSaleTests()
    {
        DeviceClock.Use(static () => new DateTimeOffset(Day));
        ui = new UiTestDriver(run.Host);
        PlayerPrefsHelper.SetInt("FirstLaunch", 1);
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(5, true)]
    [InlineData(null, false)]
    public void The_announcement_shows_on_the_first_menu_of_a_run_only_while_the_sale_is_on(int? minutesAhead, bool shown)
    {
        // With 5 the sale ends at 12:05 against a clock held at 12:00, so it is on; null leaves no
        // end and no sale. The setting has to be in place before start-up.
        GameSettings.Current = new GameSettings { SaleEnd = minutesAhead is { } m ? Day.AddMinutes(m) : null };
        run.StartToMenu();
        run.Host.Step(3);

        Assert.Equal(shown, ui.Find(Announcement).ActiveSelf);
        Assert.Equal(shown, SalesManager.Instance!.showSales);

        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        run.Host.Step();
        run.StepUntilScene(GameScenes.Menu);
        run.Host.Step(3);
        Assert.False(ui.Find(Announcement).ActiveSelf);
        Assert.Empty(run.Errors);
    }
}
