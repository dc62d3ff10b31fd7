/*
 * Feeds planned and actual times to the result sheet through its static handlers, then checks row
 * colours, the summed penalty and the verdict. Most of the set-up goes through Sheet, which turns
 * the option on, adds the component, gives it a row template and sends the plan, in that order.
 * Results are then reported by row index, and a decision or an opened view adds them up. Hud
 * builds the driving display's timetable for the one test that compares the two. Plan also serves
 * IntervalViewsTests.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>The result sheet: the colour bands of a deviation, the penalty and its verdict, and a passed stop.</summary>
public sealed class ResultSheludeWindowTests
{
    /// <summary>
    /// Stands for an expected colour in the test data, since attribute arguments cannot hold a
    /// Color. The sheet and the display each have their own colours, so Colour turns a band into
    /// the right one for each.
    /// </summary>
    public enum Band
    {
        Good,
        NotEnough,
        Bad,
    }

    /// <summary>
    /// Up to 5 seconds either way is good, 6 to 10 is not enough, and from 11 on it is bad. The
    /// negative rows show that early counts like late.
    /// </summary>
    [Theory]
    [InlineData(5, Band.Good)]
    [InlineData(6, Band.NotEnough)]
    [InlineData(10, Band.NotEnough)]
    [InlineData(11, Band.Bad)]
    [InlineData(-5, Band.Good)]
    [InlineData(-11, Band.Bad)]
    public void An_arrival_is_coloured_by_its_deviation_on_the_sheet_and_the_hud(int deviation, Band band)
    {
        using var run = new GameRun();
        var sheet = Sheet(run, (30, 20));
        var hud = Hud();
        CheckpointInterface.CheckPointsHandler(Plan((30, 20)));

        // The actual time equals the planned 30 in each case, so the colour must follow the
        // deviation passed in and not a difference worked out from the times.
        ResultSheludeWindow.ZoneCheckpointHandler(0, 30, deviation);
        CheckpointInterface.ZoneCheckpointHandler("14:00:41", 0, deviation);

        Assert.Equal(Colour(band, sheet.GoodColor, sheet.NotEnoughColor, sheet.BadColor), sheet.ResultCheckPoints[0].ActualTimeZone!.Color);
        Assert.Equal(Colour(band, hud.GoodColor, hud.NotEnoughColor, hud.BadColor), hud.CheckPoints[0].ActualTimeZone!.Color);
        Assert.Equal("14:00:41", hud.CheckPoints[0].ActualTimeZone!.Content);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: up to 20 is excellent, 21 to 50 satisfactory, and
    /// 51 or more unsatisfactory.
    /// </summary>
    [Theory]
    [InlineData(20, "karvelin_Excellent", Band.Good)]
    [InlineData(21, "karvelin_Satisfactory", Band.NotEnough)]
    [InlineData(50, "karvelin_Satisfactory", Band.NotEnough)]
    [InlineData(51, "karvelin_unsatisfactory", Band.Bad)]
    [InlineData(100, "karvelin_unsatisfactory", Band.Bad)]
    public void The_penalty_sums_the_rows_and_stamps_a_verdict(int penalty, string key, Band band)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var sheet = Sheet(run, (60, 20), (40, 20));
        // The penalty is split between the first run and the second stop. For 21, the run takes 60
        // + 10 and the stop 20 + 21 - 10 = 31, which is 11 over, so the halves add up to 21 again
        // despite the integer division. The deviations are passed as 0, so the sum must come from
        // actual against planned times.
        ResultSheludeWindow.ZoneCheckpointHandler(0, 60 + (penalty / 2), 0);
        ResultSheludeWindow.StationCheckPointHandler("00:00:20", 0, 0, true);
        ResultSheludeWindow.ZoneCheckpointHandler(1, 40, 0);
        ResultSheludeWindow.StationCheckPointHandler(TimeText.Duration(20 + penalty - (penalty / 2)), 1, 0, true);
        var (penaltyText, verdict) = (NewText(), NewText());
        var stopped = 0;
        ResultSheludeWindow.StopTimersShelude += () => stopped++;

        sheet.OnDecisionAdminHandler(penaltyText, verdict);

        Assert.Equal((penalty, TimeText.Duration(penalty)), (sheet.PenaltySeconds, penaltyText.Content));
        Assert.Equal(Localizator.GetString(key), verdict.Content);
        Assert.Equal(Colour(band, sheet.GoodColor, sheet.NotEnoughColor, sheet.BadColor), verdict.Color);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void A_stop_passed_reads_zero_in_red_and_counts_in_full_and_reopening_gives_the_same_verdict()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var sheet = Sheet(run, (30, 25), (40, 20));
        ResultSheludeWindow.ZoneCheckpointHandler(0, 30, 0);
        // The false marks the stop as passed, so its zero time is not read as a stop 25 seconds
        // too short but as a miss.
        ResultSheludeWindow.StationCheckPointHandler("00:00:00", 0, 4, false);
        var window = ScheduleWindows.BuildResult();
        var view = PlatformObject.Instantiate(window.SceneObject).GetComponent<ResultIntervalsView>()!;
        // Taken as soon as the view is instantiated, to compare with the texts after it is
        // reopened. A penalty added up twice would differ.
        var first = (view.penaltyText!.Content, view.decisionAdmin!.Content);

        view.SceneObject.SetActive(false);
        view.SceneObject.SetActive(true);

        var row = sheet.ResultCheckPoints[0];
        Assert.Equal(("00:00:00", sheet.BadColor), (row.ActualTimeStation!.Content, row.ActualTimeStation.Color));
        // The first run was on time and adds nothing. The passed stop costs its full 25, and the
        // second row, never reported, costs its whole plan of 40 + 20, giving 85.
        Assert.Equal(25 + 40 + 20, sheet.PenaltySeconds);
        Assert.Equal((TimeText.Duration(85), Localizator.GetString("karvelin_unsatisfactory")), first);
        Assert.Equal(first, (view.penaltyText.Content, view.decisionAdmin.Content));
        Assert.Equal(2, view.pointSpawnCheckPoints!.ChildCount);
    }

    [Fact]
    public void Rows_name_each_interval_from_the_one_before_and_plan_its_run_and_stop()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // The keys match the destinations that Plan makes from the row index. They are added
        // before Sheet builds the rows, which take their names from them.
        Localizator.AddTexts("st0", new Dictionary<string, string> { ["EN"] = "Harbour", ["CZ"] = "Přístav" });
        Localizator.AddTexts("st1", new Dictionary<string, string> { ["EN"] = "Mill", ["CZ"] = "Mlýn" });
        var sheet = Sheet(run, (30, 25), (3700, 20));

        var rows = sheet.ResultCheckPoints;
        Assert.Equal(Localizator.GetString("depot") + " - Harbour", rows[0].NameZone!.Content);
        Assert.Equal("Harbour - Mill", rows[1].NameZone!.Content);
        // 3,700 seconds are 1 hour, 1 minute and 40 seconds.
        Assert.Equal(("01:01:40", "00:00:20"), (rows[1].GraphicTimeZone!.Content, rows[1].GraphicTimeStation!.Content));
    }

    [Fact]
    public void Without_the_option_the_sheet_listens_to_nothing()
    {
        using var run = new GameRun();
        var sheet = new SceneObject("Sheet").AddComponent<ResultSheludeWindow>();
        // With the template in place, an empty list cannot be put down to a missing prefab.
        sheet.PrefabItemInterval = IntervalRowTemplate.Create("Row");
        var opened = new List<string>();
        WindowAgregator.SetWindowHandler += opened.Add;

        ResultSheludeWindow.ResultCheckPointHandler(Plan((30, 20)));
        ResultSheludeWindow.ResultWindowOpenHandler(true);

        Assert.Empty(sheet.ResultCheckPoints);
        Assert.Empty(opened);
    }

    [Fact]
    public void Driving_on_without_a_timetable_logs_and_starts_nothing()
    {
        using var run = new GameRun();
        var sheet = new SceneObject("Sheet").AddComponent<ResultSheludeWindow>();

        sheet.CloseResultWindow();

        Assert.True(run.Logged.Contains(LogLevel.Error, "EmptyCurLauncher"));
    }

    /// <summary>
    /// Times are in seconds, and each destination is a text key numbered by position, st0 first.
    /// </summary>
    internal static List<CheckPoint> Plan(params (int Time, int Stop)[] checkPoints) =>
        checkPoints.Select((c, i) => new CheckPoint { TimeRemain = c.Time, StationStopSeconds = c.Stop, Destination = $"st{i}" }).ToList();

    /// <summary>
    /// The option must be on before the component is added, or the sheet listens to nothing, and
    /// the template must be set before the plan arrives, as the rows are made from it.
    /// </summary>
    private static ResultSheludeWindow Sheet(GameRun run, params (int Time, int Stop)[] checkPoints)
    {
        Stats.SetInterfals(true);
        var sheet = new SceneObject("Sheet").AddComponent<ResultSheludeWindow>();
        sheet.PrefabItemInterval = IntervalRowTemplate.Create("Row");
        ResultSheludeWindow.ResultCheckPointHandler(Plan(checkPoints));
        run.Host.Step();
        return sheet;
    }

    /// <summary>
    /// Does not turn the option on itself, so call it after Sheet. It has no rows until a plan is
    /// sent to CheckPointsHandler.
    /// </summary>
    private static CheckpointInterface Hud()
    {
        var hud = new SceneObject("Timetable").AddComponent<CheckpointInterface>();
        hud.PrefabIntervals = IntervalRowTemplate.Create("Row");
        return hud;
    }

    private static Text NewText() => new SceneObject("Text").AddComponent<Text>();

    private static Color Colour(Band band, Color good, Color notEnough, Color bad) => band switch
    {
        Band.Good => good,
        Band.NotEnough => notEnough,
        _ => bad,
    };
}
