/*
 * Checks that both end windows start their counters at zero and reach the shift's totals after
 * about a second. The totals are static values, so the test sets them before it instantiates the
 * window, then reads the texts once at once and once after stepping the host.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The shift's counters on the end windows, counting up each time a window shows.</summary>
public sealed class EndCountersTests
{
    [Theory]
    [InlineData(ItemChangeCabine.EndGameWindow)]
    [InlineData(ItemChangeCabine.EndGameChooseWindow)]
    public void An_end_window_counts_up_to_the_stations_metres_and_passengers_of_the_shift(string id)
    {
        using var run = new GameRun();
        StationsCounter.StationsPerSession = 3;
        DistanceCounter.allDistance = 1200;
        PassangersCountController.AllTransferedPassangers = 15;
        var line = LineFixture.Valid();
        var template = id == ItemChangeCabine.EndGameWindow ? EndWindows.BuildEndGame(line) : EndWindows.BuildEndGameChoose(line);

        var window = PlatformObject.Instantiate(template.SceneObject, UiFactory.Canvas("Windows").Transform);
        // Finds the text by child name at each call, so the same helper reads the values before
        // and after the count.
        string Shown(string name) => window.Transform.Find(name)!.SceneObject.GetComponent<Text>()!.Content;
        Assert.Equal(("0", "0m", "0"), (Shown("Stations"), Shown("Distance"), Shown("Passangers")));

        run.Host.StepSeconds(1.1f);
        Assert.Equal(("3", "1200m", "15"), (Shown("Stations"), Shown("Distance"), Shown("Passangers")));
    }
}
