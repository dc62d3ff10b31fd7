/*
 * Drives the station HUD's door buttons through one whole stop and checks them by their path on
 * the canvas. The constructor builds the HUD, spawns a player's train with one car and runs a
 * frame, after which the tests change train state and speed, click or tap, and step the host to
 * let the buttons react.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The player's door buttons on the driving screen: shown at a stop, one at a time, pressed by click or D.</summary>
public sealed class DoorsBtnViewTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);
    private readonly MainTrain train;
    private readonly UiTestDriver ui;

    public DoorsBtnViewTests()
    {
        StationHud.Build(DrivingHud.Build().Transform);
        train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        TrainRig.AimAhead(train);
        ui = new UiTestDriver(Host);
        Host.Step();
    }

    private HeadlessHost Host => run.Host;

    private string Open => DrivingHud.CanvasName + "/" + StationHud.DoorsName + "/" + StationHud.OpenName;

    private string Close => DrivingHud.CanvasName + "/" + StationHud.DoorsName + "/" + StationHud.CloseName;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_buttons_show_when_the_train_stops_at_a_platform_before_its_doors_opened_and_go_when_it_starts()
    {
        Assert.False(ui.Find(Open).ActiveSelf);
        train.currentStation = new SceneObject("Station").AddComponent<Station>();
        train.trainState!.SetState(TrainState.State.onStationEnter);
        // The speed is raised and then dropped to 0 so that the controller goes through a stop; a
        // train that had stood at 0 throughout would have no change to report.
        train.trainController!.speed = 5f;
        train.trainController.speed = 0f;
        Host.StepPhysics();

        Assert.True(ui.Find(Open).ActiveSelf);
        Assert.False(ui.Find(Close).ActiveSelf);

        ui.Click(Open);
        Assert.Equal(TrainState.State.onStationStay, train.trainState.curentState);
        // Opening takes about 60 frames, so 65 carry it to its end, where the close button
        // replaces the open one.
        Host.Step(65);
        Assert.False(ui.Find(Open).ActiveSelf);
        Assert.True(ui.Find(Close).ActiveSelf);

        Host.Input.TapKey(DoorsBtnView.DoorsKey);
        Host.Step();
        Assert.Equal(TrainState.State.onStationExit, train.trainState.curentState);

        train.trainController.speed = 5f;
        Host.StepPhysics();
        Assert.False(ui.Find(Open).ActiveSelf);
        Assert.False(ui.Find(Close).ActiveSelf);
    }

    [Fact]
    public void The_key_does_nothing_while_the_buttons_are_hidden()
    {
        train.currentStation = new SceneObject("Station").AddComponent<Station>();
        // The state is set without any stop, so the buttons stay hidden although the train counts
        // as standing at a station.
        train.trainState!.SetState(TrainState.State.onStationStay);

        Host.Input.TapKey(DoorsBtnView.DoorsKey);
        // 70 frames would be enough for a full opening, so a position still at 0 shows that the
        // key started nothing.
        Host.Step(70);

        Assert.Equal(0f, train.doorsController!.doorsNormalizePos);
    }
}
