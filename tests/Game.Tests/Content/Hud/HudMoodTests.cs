/*
 * Checks the passengers' mood on a loaded line from two sides: the panel that appears when the
 * train takes people on and goes when it empties, and the mean stored when the shift ends. The
 * tests raise the game's own events and fill the mood list directly, with no passengers simulated.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The mood on the driving screen of a loaded line, and its mean at the end of the shift.</summary>
public sealed class HudMoodTests
{
    private const string Panel = DrivingHud.CanvasName + "/" + HudMood.Name;

    [Fact]
    public void The_first_boarding_shows_the_bar_climbing_to_a_full_green_100_percent_and_an_empty_train_hides_it()
    {
        using var run = new GameRun();
        var ui = Load(run);
        var mood = MoodManager.Instance!;
        var fill = ui.Find(Panel + "/MoodPanel/Track/Fill").GetComponent<Image>()!;
        var emptyAtStart = ui.Find(Panel + "/MoodPanel").ActiveSelf;

        // False means that the train is no longer empty. The bar then climbs over time, so the
        // test steps past the climb before reading it.
        PassangersCountController.RaiseTrainEmpty(false);
        run.Host.StepSeconds(1.2f);

        Assert.False(emptyAtStart);
        Assert.Equal(1f, fill.FillAmount, 0.02f);
        Assert.Equal(mood.GoodMood, fill.Color);
        Assert.Equal("100%", ui.Find(Panel + "/MoodPanel/Percent").GetComponent<Text>()!.Content);
        Assert.Equal("100%", ui.Find(Panel + "/Simple").GetComponent<Text>()!.Content);
        // The base image and the mood panel take turns: one is off while the other shows.
        Assert.False(ui.Find(Panel + "/Base").GetComponent<Image>()!.Enabled);

        PassangersCountController.RaiseTrainEmpty(true);
        run.Host.Step();

        Assert.False(ui.Find(Panel + "/MoodPanel").ActiveSelf);
        Assert.True(ui.Find(Panel + "/Base").GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void Opening_the_end_of_shift_window_stores_the_mean_mood()
    {
        using var run = new GameRun();
        Load(run);
        // The mean is (100 + 80 + 50) / 3 = 76.67, within the tolerance used below.
        MoodManager.Instance!.NumbersMood.AddRange([100f, 80f, 50f]);

        WindowAgregator.SetWindowHandler(ItemChangeCabine.EndGameWindow);
        run.Host.Step(2);

        Assert.Equal(76.67f, Stats.MainPassMood, 0.01f);
        // Storing the mean also empties the list, so these values cannot enter a later mean.
        Assert.Empty(MoodManager.Instance.NumbersMood);
    }

    /// <summary>
    /// Registers and selects the train first, then loads the line and gives the scene half a second
    /// to start.
    /// </summary>
    private static UiTestDriver Load(GameRun run)
    {
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        LineScenes.Load(run, LineFixture.Valid());
        run.Host.StepSeconds(0.5f);
        return new UiTestDriver(run.Host);
    }
}
