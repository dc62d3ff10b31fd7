/*
 * Checks that the cab's passenger counter follows the static passenger count while enabled and
 * keeps its last text once disabled.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Shift;
using Headway.Game.Train;

public sealed class CabinePassengersViewTests
{
    [Fact]
    public void The_counter_shows_the_number_aboard_while_enabled()
    {
        using var run = new GameRun();
        var obj = new SceneObject("Passengers");
        // The object stays inactive until its text field is set, so the view is first enabled with
        // somewhere to write.
        obj.SetActive(false);
        var view = obj.AddComponent<CabinePassengersView>();
        view.text = obj.AddComponent<TextMesh>();
        obj.SetActive(true);

        PassangersCountController.CurrentPassangers = 17;
        var shown = view.text.text;
        view.Enabled = false;
        PassangersCountController.CurrentPassangers = 3;

        Assert.Equal("17", shown);
        Assert.Equal("17", view.text.text);
    }
}
