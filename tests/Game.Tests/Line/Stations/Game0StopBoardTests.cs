/*
 * Runs the shipped game0 line in a StationRig and reads the stop window from its UI objects while
 * a StopDriver brings the player's train to the first platform. The distance texts are gathered on
 * the way in, the standing picture is read next, and only then does the doors key settle the stop
 * into a grade and a result text. The grade arrives through a global event, so its listener is
 * added before the train moves.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The stop boards of game0 as a player meets them: the stop window counts down to the board, and a stop at it is the best.</summary>
public sealed class Game0StopBoardTests
{
    private const string Window = DrivingHud.CanvasName + "/" + StopWindowHud.WindowName;

    [Fact]
    public void A_player_who_stops_with_the_cab_at_As_board_is_graded_excellent_and_the_window_showed_the_metres_and_the_band()
    {
        var opened = LineBundle.Read(LineScenes.ShippedGame0);
        using var rig = new StationRig(opened.Line!);
        var ui = new UiTestDriver(rig.Host);
        var grades = new List<string>();
        EventAgregator.AddListener(EventNames.MiniGameStop_Good, () => grades.Add("good"));
        var driver = rig.Player.SceneObject.AddComponent<StopDriver>();
        driver.atBoard = true;

        var board = ui.Find<Text>(Window + "/" + StopWindowHud.BoardDistanceName);
        var texts = new List<string>();
        // The condition runs before each physics step, so it doubles as a sampler; steps with the
        // window hidden are skipped, as the player sees no text then.
        rig.StepUntil(() =>
        {
            if (ui.Find(Window).ActiveSelf)
            {
                texts.Add(board.Content);
            }

            return driver.hold && rig.Player.trainController!.speed == 0f;
        }, what: "the stop at A");
        rig.Host.Step();
        var band = ui.Find<Image>(Window + "/Progress/Fill Area/" + StopWindowHud.BestBandName).RectTransform;
        var handle = ui.Find<Slider>(Window + "/Progress").Value;
        var shownAtStand = board.Content;
        rig.PressDoorsKey();

        Assert.Equal("0.0 m", shownAtStand);
        Assert.Contains(texts, t => t.StartsWith("10.", StringComparison.Ordinal));
        // The slider runs opposite to the band's anchors, so a handle value of 0.05 is compared as
        // 0.95.
        Assert.InRange(1f - handle, band.AnchorMin.X, band.AnchorMax.X);
        Assert.True(band.AnchorMin.X > 0.9f, $"the band starts at {band.AnchorMin.X}");
        Assert.Equal(["good"], grades);
        Assert.Equal("Excellent stop!", ui.Find<Text>(DrivingHud.CanvasName + "/" + StopWindowHud.ResultName + "/Description").Content);
    }
}
