/*
 * Runs the showcase on stepped time and reads which scene objects are active. Showcase builds the
 * menu with three cameras per train and hands back the same camera objects the items hold, so the
 * tests see each switch directly. One test follows the camera turns and the switch-off, the other
 * picks a camera without a train chosen first.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>The menu showcase: a chosen train's cameras take turns every five seconds until the showcase is switched off.</summary>
public sealed class CutScenesMenuTests
{
    [Fact]
    public void Choosing_train_two_shows_its_cameras_in_turn_every_five_seconds()
    {
        using var run = new GameRun();
        var (menu, cams) = Showcase();
        run.Host.Step();

        // The number is a zero-based index into TrainsCut, so 2 is the third train.
        menu.SelectTrainCut(2);
        Assert.False(menu.MainCam!.ActiveSelf);
        Assert.True(menu.TrainsCut[2]!.ActiveSelf);
        var seen = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // FindIndex gives the first active camera or -1 for none; the Single check below rules
            // out a second one.
            seen.Add(Array.FindIndex(cams[2], c => c.ActiveSelf));
            Assert.Single(cams[2], c => c.ActiveSelf);
            // The extra 0.01 s carries each pass just beyond a five-second turn. Five passes over
            // three cameras also show the wrap from 2 back to 0.
            run.Host.StepSeconds(5.01f);
        }

        Assert.Equal([0, 1, 2, 0, 1], seen);
        Assert.All(new[] { 0, 1, 3 }, n => Assert.False(menu.TrainsCut[n]!.ActiveSelf));

        menu.OffCams();
        // Six seconds is longer than one turn, so a timer still running would have switched a
        // camera on.
        run.Host.StepSeconds(6f);
        Assert.All(menu.TrainsCut, t => Assert.False(t!.ActiveSelf));
        Assert.All(cams[2], c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void Choosing_a_camera_while_the_showcase_is_off_hides_every_train_and_shows_nothing()
    {
        using var run = new GameRun();
        var (menu, cams) = Showcase();
        run.Host.Step();

        menu.SelectCam(1);
        run.Host.StepSeconds(6f);

        Assert.All(menu.TrainsCut, t => Assert.False(t!.ActiveSelf));
        Assert.All(cams.SelectMany(c => c), c => Assert.False(c.ActiveSelf));
    }

    private static (CutScenesMenu Menu, SceneObject[][] Cams) Showcase()
    {
        var menu = new SceneObject("CutScenesMenu").AddComponent<CutScenesMenu>();
        menu.MainCam = new SceneObject("MainCam");
        var cams = new SceneObject[CutScenesMenu.TrainCount][];
        for (var n = 0; n < CutScenesMenu.TrainCount; n++)
        {
            var train = new SceneObject($"Train{n}");
            var item = train.AddComponent<CutSceneItem>();
            cams[n] = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Cam{n}.{i}"))];
            item.listCameras = [.. cams[n]];
            // The cameras start switched off, so one found active later was turned on by the menu.
            item.OffCam();
            menu.TrainsCut[n] = train;
            menu.cameraItems[n] = item;
        }

        return (menu, cams);
    }
}
