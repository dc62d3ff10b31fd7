/*
 * Checks that a door request changes the train state and is announced at once, while the doors
 * themselves move over the following frames. ArriveAt puts the train at a station with a chosen
 * platform side; the tests then call OpenDoors or CloseDoors and step the host by counted frames.
 * Two lists record the outcome: hub takes the announced requests, reported takes the button view's
 * changes.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The head car's door requests and movements, frame by frame at 60 frames a second.</summary>
public sealed class DoorsControllerTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly MainTrain train;
    private readonly DoorsController doors;
    private readonly Station station;
    private readonly List<string> hub = [];
    /// <summary>
    /// Gets true when an opening has finished and false when a closing has finished, not when they
    /// are requested.
    /// </summary>
    private readonly List<bool> reported = [];

    public DoorsControllerTests()
    {
        train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 2);
        station = new SceneObject("Station").AddComponent<Station>();
        doors = train.doorsController!;
        EventAgregator.AddListener(EventNames.OpenDoors, () => hub.Add(EventNames.OpenDoors));
        EventAgregator.AddListener(EventNames.CloseDoors, () => hub.Add(EventNames.CloseDoors));
        DoorsBtnView.onChanged += reported.Add;
        Host.Step();
        // Drops whatever the first frame reported, so that each test counts only its own
        // movements.
        reported.Clear();
    }

    private HeadlessHost Host => run.Host;

    /// <summary>
    /// Gathered anew from the cars on each access; the train has several cars, and a check on this
    /// list covers them all.
    /// </summary>
    private List<Doors> Left => [.. train.vagons.SelectMany(c => c.leftDoors)];

    private List<Doors> Right => [.. train.vagons.SelectMany(c => c.rightDoors)];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_a_station_the_platform_side_opens_in_about_a_second_and_closes_in_about_two(bool leftDoors)
    {
        ArriveAt(leftDoors);

        doors.OpenDoors();
        Assert.Equal(TrainState.State.onStationStay, train.trainState!.curentState);
        // The frame counts bracket the end of each movement: opening is unreported after 58 frames
        // and done by 62, closing is unreported after 114 and done by 126.
        Host.Step(58);
        Assert.Empty(reported);
        Host.Step(4);
        var (platform, other) = leftDoors ? (Left, Right) : (Right, Left);
        Assert.All(platform, d => Assert.True(d.state >= 1f));
        Assert.All(other, d => Assert.Equal(0f, d.state));
        Assert.Equal([true], reported);

        doors.CloseDoors();
        Assert.Equal(TrainState.State.onStationExit, train.trainState.curentState);
        Host.Step(114);
        Assert.Single(reported);
        Host.Step(12);
        Assert.All(platform, d => Assert.True(d.state <= 0f));
        Assert.Equal([true, false], reported);
        Assert.Equal([EventNames.OpenDoors, EventNames.CloseDoors], hub);
    }

    [Fact]
    public void A_request_during_a_movement_changes_nothing()
    {
        ArriveAt(leftDoors: true);

        doors.OpenDoors();
        // Opening is only half done here, so the close request is dropped. 40 more frames finish
        // it and the second close is accepted. The open request 60 frames later falls in the
        // middle of the closing and is dropped too, and the last 70 frames let that closing end.
        Host.Step(30);
        doors.CloseDoors();
        Assert.Equal(TrainState.State.onStationStay, train.trainState!.curentState);
        Host.Step(40);
        doors.CloseDoors();
        Host.Step(60);
        doors.OpenDoors();
        Host.Step(70);

        Assert.All(Left, d => Assert.True(d.state <= 0f));
        Assert.Equal([EventNames.OpenDoors, EventNames.CloseDoors], hub);
        Assert.Equal(TrainState.State.onStationExit, train.trainState.curentState);
    }

    [Fact]
    public void Without_a_station_no_door_moves_and_no_state_changes_but_the_player_still_hears_and_announces_it()
    {
        train.currentStation = null;
        train.trainState!.SetState(TrainState.State.inTunnel);

        doors.OpenDoors();
        Host.Step(70);

        Assert.All(Left.Concat(Right), d => Assert.Equal(0f, d.state));
        Assert.Equal(0f, doors.doorsNormalizePos);
        Assert.Equal(TrainState.State.inTunnel, train.trainState.curentState);
        // The request is announced even though nothing moved, so a listener cannot take the
        // announcement as proof that doors are opening.
        Assert.Equal([EventNames.OpenDoors], hub);
    }

    [Fact]
    public void Starting_off_with_the_doors_open_closes_them_and_leaves_the_stay()
    {
        ArriveAt(leftDoors: true);
        doors.OpenDoors();
        Host.Step(70);

        // A physics step at 0 comes first so that the controller sees the train standing, and the
        // next step at 5 m/s is then a start.
        train.trainController!.speed = 0f;
        Host.StepPhysics();
        train.trainController.speed = 5f;
        Host.StepPhysics();

        Assert.Equal(TrainState.State.onStationExit, train.trainState!.curentState);
        Host.Step(130);
        Assert.All(Left, d => Assert.True(d.state <= 0f));
    }

    [Fact]
    public void A_side_without_door_pairs_counts_as_open()
    {
        // With pairs on both sides and all of them shut the answer is false, which shows that the
        // later true comes from the emptied side alone.
        Assert.False(doors.isOpenDoors());

        foreach (var car in train.vagons)
        {
            car.rightDoors = [];
        }

        // Called after the lists are replaced, so that the answer is worked out from the emptied
        // right side.
        doors.UpdateDoors();
        Assert.True(doors.isOpenDoors());
    }

    [Fact]
    public void A_computer_train_works_its_doors_and_state_but_announces_nothing()
    {
        var bot = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: false), TrainRig.CarTemplate(), 1);
        Host.Step();
        bot.currentStation = station;

        bot.doorsController!.OpenDoors();
        Host.Step(70);

        Assert.Equal(TrainState.State.onStationStay, bot.trainState!.curentState);
        // The station's leftDoors flag was not set in this test, so the right side is the platform
        // side.
        Assert.All(bot.vagons[0].rightDoors, d => Assert.True(d.state >= 1f));
        Assert.Empty(hub);
        Assert.Empty(reported);
    }

    /// <summary>
    /// Leaves the train in onStationEnter, the state from which the tests expect a request to lead
    /// to onStationStay. The side has to be set on the station before the doors are asked to open.
    /// </summary>
    private void ArriveAt(bool leftDoors)
    {
        station.leftDoors = leftDoors;
        train.currentStation = station;
        train.trainState!.SetState(TrainState.State.onStationEnter);
    }
}
