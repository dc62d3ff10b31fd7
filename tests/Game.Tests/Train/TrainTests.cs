/*
 * Checks two pieces of train behaviour inside a GameRun: reversing a car built from the TrainRig
 * template, and TrainState's change notification. Each test opens its own run first, then acts on
 * a component and compares what listeners heard with the component's state.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public class TrainTests
{
    [Fact]
    public void Reversing_a_car_swaps_every_pair_of_door_leaves_and_a_second_reversal_swaps_them_back()
    {
        using var run = new GameRun();
        var car = PlatformObject.Instantiate(TrainRig.CarTemplate()).GetComponent<VagonTrain>()!;
        // ToArray takes the names before the swap; a lazy query would read the door lists again
        // afterwards and compare them with themselves.
        var left = car.leftDoors.Select(d => d.SceneObject.Name).ToArray();
        var right = car.rightDoors.Select(d => d.SceneObject.Name).ToArray();
        var raised = 0;
        EventAgregator.AddListener(EventNames.ReverseVagon, () => raised++);

        car.ReverseModelVagon();

        Assert.Equal(right, car.leftDoors.Select(d => d.SceneObject.Name));
        Assert.Equal(left, car.rightDoors.Select(d => d.SceneObject.Name));
        Assert.True(car.ReverseVagon);
        Assert.Equal(1, raised);

        car.ReverseModelVagon();

        Assert.Equal(left, car.leftDoors.Select(d => d.SceneObject.Name));
        // The flag is still true after the second reversal, so it doesn't tell which way the car
        // faces.
        Assert.True(car.ReverseVagon);
    }

    [Fact]
    public void Setting_the_current_state_again_raises_the_change_again()
    {
        using var run = new GameRun();
        var state = new SceneObject("Head").AddComponent<TrainState>();
        var heard = new List<TrainState.State>();
        state.onStateChange += heard.Add;

        state.SetState(TrainState.State.onStationEnter);
        state.SetState(TrainState.State.onStationEnter);

        Assert.Equal([TrainState.State.onStationEnter, TrainState.State.onStationEnter], heard);
        Assert.Equal(TrainState.State.onStationEnter, state.GetCurentState());
    }
}
