/*
 * Drives the menu's statistics, missions and achievements by clicking its buttons and reading the
 * widgets that result, on a fixed day. Tests put the game's managers into a state first, for
 * example a day's figures, a finished task or an unlock, then step the host so that windows and
 * animations catch up before anything is read. Scene reloads show what survives leaving the menu:
 * a collected prize stays collected, and the unlock toast goes on playing.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Menus;

/// <summary>The menu's statistics page, missions window and achievements window, played through the real start-up.</summary>
public sealed class MenuGoalsTests : IDisposable
{
    private const string Buttons = MenuScene.TemplateWidgetPath + MenuGoalButtons.GroupName + "/";

    private const string Windows = MenuWindows.InterfaceName + "/Canvas(Clone)/";

    /// <summary>
    /// Names in this path come from the classes that build the widgets, so only the leaf names are
    /// spelled out in the tests.
    /// </summary>
    private const string Page = Windows + ProfileWindow.Id + "/" + ProfileWindow.GraphsName + "/" + MenuStatistics.PanelName + "/";

    private static readonly DateTime Day = new(2026, 3, 10, 17, 0, 0);

    private readonly StartupRun run = new();

    private readonly UiTestDriver ui;

    public MenuGoalsTests()
    {
        DeviceClock.Use(static () => new DateTimeOffset(Day));
        ui = new UiTestDriver(run.Host);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_statistics_page_shows_the_days_bars_in_each_chart_with_the_dates()
    {
        run.StartToMenu();
        // Each chart gets a different figure for the same day, so a tab that read another chart's
        // data would show the wrong number.
        DataGraphManager.Instance!.SetToday(DataGraphManager.Tickets, 1f);
        DataGraphManager.Instance.SetToday(DataGraphManager.Trips, 4f);
        DataGraphManager.Instance.SetToday(DataGraphManager.Mood, 75f);

        ui.Click(Buttons + "StatisticButton");
        run.Host.StepSeconds(1.2f);

        Assert.True(ui.Find(Windows + ProfileWindow.Id).ActiveInHierarchy);
        // The row of dates starts at the fixed day, 10 March, and its seventh label is six days
        // later, 16 March.
        Assert.Equal("10.03", ui.Find<Text>(Page + "Date0").Content);
        Assert.Equal("16.03", ui.Find<Text>(Page + "Date6").Content);
        Assert.Equal("4", ui.Find<Text>(Page + "Bar0/Value").Content);
        // The trips chart scales to its own largest day: 4 of 4 fills the bar. Mood is measured
        // against 100 instead, so 75 gives 0.75.
        Assert.Equal(1f, ui.Find<Slider>(Page + "Bar0").Value, 3);
        // A day with no trips hides its number rather than showing a zero.
        Assert.False(ui.Find(Page + "Bar1/Value").ActiveSelf);
        Assert.Equal("4", ui.Find<Text>(Page + "MaxGraph").Content);
        Assert.True(ui.Find(Page + "TripsCaption").ActiveSelf);

        ui.Click(Page + "MoodTab");
        run.Host.StepSeconds(1.2f);
        Assert.Equal("75%", ui.Find<Text>(Page + "Bar0/Value").Content);
        Assert.Equal("100%", ui.Find<Text>(Page + "MaxGraph").Content);
        Assert.Equal(0.75f, ui.Find<Slider>(Page + "Bar0").Value, 3);
        Assert.False(ui.Find(Page + "TripsCaption").ActiveSelf);

        ui.Click(Page + "ClearButton");
        run.Host.StepSeconds(1.2f);
        // Clearing has to reach the stored history as well as the drawn bar, so both are checked.
        Assert.Equal(0f, Stats.GetDayGraph(DataGraphManager.Mood, 0));
        Assert.False(ui.Find(Page + "Bar0/Value").ActiveSelf);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_damaged_first_day_warns_once_by_its_key_and_the_page_opens_on_a_new_history()
    {
        run.StartToMenu();
        DataGraphManager.Instance!.SetToday(DataGraphManager.Trips, 4f);
        // Damaged after a trip count is stored, so there is a history to lose when the first day
        // cannot be read as a date.
        PlayerPrefsHelper.SetString(DataGraphManager.FirstDayKey, "10/03/2026 broken");

        ui.Click(Buttons + "StatisticButton");
        run.Host.StepSeconds(1.2f);

        // The key is matched with its quotation marks, and a count of exactly one also fails if
        // each read of the damaged value warns again.
        Assert.Equal(1, run.Logged.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("\"FIRSTGRAPHDAY\"", StringComparison.Ordinal)));
        // The 4 trips are gone and the dates start again from the current day, which shows that
        // the history was restarted.
        Assert.Equal(0f, Stats.GetDayGraph(DataGraphManager.Trips, 0));
        Assert.Equal("10.03", ui.Find<Text>(Page + "Date0").Content);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_new_day_draws_three_missions_and_the_window_lists_them()
    {
        PlayerPrefsHelper.SetInt("FirstLaunch", 1);
        run.StartToMenu();
        run.Host.StepSeconds(2f);
        // A new day opens the daily bonus first; its prize is taken before the menu answers again.
        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.CardName);
        run.Host.StepSeconds(1.5f);
        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.FinishName + "/" + DailyBonusWindow.ConfirmName);
        run.Host.StepSeconds(1f);

        ui.Click(Buttons + "MissionsButton");
        run.Host.StepSeconds(0.5f);

        Assert.Equal(3, Rows("Missions").Count);
        Assert.All(Rows("Missions"), row => Assert.False(row.taskDone!.ActiveSelf));
        // Sequences are compared, so the rows must follow the order of the drawn tasks as well as
        // carry their texts.
        Assert.Equal(GameMissions.Instance!.CurrentTasks.Select(t => t.Description), Rows("Missions").Select(r => r.descrtiption!.Content));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_back_key_closes_the_missions_window_and_leaves_the_menu_home()
    {
        run.StartToMenu();
        ui.Click(Buttons + "MissionsButton");
        run.Host.StepSeconds(0.5f);
        Assert.True(ui.Find(Windows + "Missions").ActiveSelf);

        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step(60);

        // A window that is no longer found and one that is merely inactive both count as closed.
        Assert.False(ui.TryFind(Windows + "Missions") is { ActiveInHierarchy: true });
        Assert.Equal(NMenuState.Normal, NMenu.Instance!.State);
        Assert.True(ui.Find(Buttons + "MissionsButton").ActiveInHierarchy);
    }

    [Fact]
    public void A_task_finished_in_a_shift_offers_its_gold_once_in_the_menu_that_day()
    {
        PlayerPrefsHelper.SetInt("FirstLaunch", 1);
        run.StartToMenu();
        run.Host.StepSeconds(2f);
        var task = GameMissions.Instance!.CurrentTasks[0];
        // The task is marked done by hand, which stands for finishing it in a shift without
        // playing one.
        task.Done = true;
        var gold = Stats.Gold;

        // The menu is loaded again before the window opens, as on a return from a shift, so the
        // finished state has to outlive the scene.
        ReloadMenu();
        ui.Click(Buttons + "MissionsButton");
        run.Host.StepSeconds(0.5f);
        var row = Rows("Missions").Single(r => r.descrtiption!.Content == task.Description);
        Assert.True(row.taskDone!.ActiveSelf);
        Assert.Equal("1/3", ui.Find<Text>(Windows + "Missions/Progress").Content);
        // The done marker is itself the button that collects the gold, and it hides at once so
        // that the same row cannot be clicked twice.
        ui.Click(row.taskDone);
        Assert.False(row.taskDone.ActiveSelf);

        ReloadMenu();
        // Compared after another reload, so gold paid a second time on entering the menu would
        // show. The collected task leaves the list, 3 - 1 = 2.
        Assert.Equal(gold + task.Gold, Stats.Gold);
        Assert.DoesNotContain(task, GameMissions.Instance!.CurrentTasks);
        Assert.Equal(2, GameMissions.Instance.CurrentTasks.Count);
    }

    [Fact]
    public void An_unlock_shows_the_badge_until_the_list_opens_and_the_list_never_doubles_its_rows()
    {
        run.StartToMenu();
        var badge = ui.Find(Buttons + "AchievementsButton/" + MenuGoalButtons.BadgeName);
        Assert.False(badge.ActiveSelf);

        AchivementController.Instance!.SetAchiv("designer");
        // No frame is stepped after the unlock, so the badge must react within the call itself.
        Assert.True(badge.ActiveSelf);

        ui.Click(Buttons + "AchievementsButton");
        run.Host.StepSeconds(0.5f);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(11, AchivRows().Count);
        // One unlock among the 11 listed achievements gives 1/11, and opening the list has already
        // put the badge out.
        Assert.Equal("1/11", ui.Find<Text>(Windows + "Achievements/Progress").Content);
        var first = AchivRows()[0];
        Assert.Equal("Designer", first.achivName!.Content);
        Assert.Equal("1/1", first.achivProgressText!.Content);
        // A row whose progress stands at 1/1 shows the text without a bar.
        Assert.False(first.achivProgressBar!.SceneObject.ActiveSelf);

        ui.Click(Windows + "Achievements/Close");
        run.Host.StepSeconds(0.5f);
        ui.Click(Buttons + "AchievementsButton");
        run.Host.StepSeconds(0.5f);
        // A list that added its rows again on the second opening would hold 22.
        Assert.Equal(11, AchivRows().Count);
        Assert.Equal("1/11", ui.Find<Text>(Buttons + "AchivCount").Content);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_unlock_toast_plays_over_the_next_scene_and_hides_itself()
    {
        run.StartToMenu();
        AchivementController.Instance!.SetAchiv("designer");
        // The reference is held across the scene change, so the later checks follow this very
        // toast and not a new one.
        var toast = AchivementController.Instance.notification!;
        Assert.True(toast.SceneObject.ActiveInHierarchy);
        Assert.Equal("Designer", toast.achivName!.Content);

        run.PressPlayThenStart();
        run.StepUntilScene(GameScenes.Loading);
        Assert.True(toast.IsAlive);
        Assert.True(toast.SceneObject.ActiveInHierarchy);

        // Half a second beyond the slide time leaves room for the toast to hide itself.
        run.Host.StepSeconds(AchivToast.SlideSeconds + 0.5f);
        Assert.False(toast.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Reads the row components under the window's scrolling list in child order. Inactive children
    /// are skipped, so only rows on show are counted.
    /// </summary>
    private List<itemInterfaceTask> Rows(string window) =>
        ui.Find(Windows + window + "/" + MenuGoalWindows.ListName + "/Viewport/Content").Transform.Children
            .Select(c => c.SceneObject).Where(o => o.ActiveSelf).Select(o => o.GetComponent<itemInterfaceTask>()!).ToList();

    /// <summary>
    /// Works like Rows, and also drops rows that were destroyed but are still listed as children,
    /// which matters when the list is rebuilt.
    /// </summary>
    private List<AchivObject> AchivRows() =>
        ui.Find(Windows + "Achievements/" + MenuGoalWindows.ListName + "/Viewport/Content").Transform.Children
            .Select(c => c.SceneObject).Where(o => o.ActiveSelf && o.IsAlive).Select(o => o.GetComponent<AchivObject>()!).ToList();

    /// <summary>
    /// Loads the menu from within the menu. The scene being left has the same name as the one
    /// awaited, so one frame runs before the wait begins.
    /// </summary>
    private void ReloadMenu()
    {
        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        run.Host.Step();
        run.StepUntilScene(GameScenes.Menu);
        run.Host.StepSeconds(1f);
    }
}
