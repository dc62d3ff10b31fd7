/*
 * Checks that turning a car's model affects that car alone, and that the turned model can also be
 * shifted. Trains come from TrainRig with reversible cars, and the results are read from the Model
 * transform of each car's ReverseVagon.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public class ReverseVagonTests
{
    [Fact]
    public void The_second_and_fourth_cars_each_turn_once_and_a_later_trains_reversal_leaves_them_alone()
    {
        using var run = new GameRun();
        var first = TrainRig.Spawn(TrainRig.HeadTemplate(), TrainRig.CarTemplate(reversible: true), cars: 4);

        first.vagons[1].ReverseModelVagon();
        first.vagons[3].ReverseModelVagon();
        // Taken before the second train exists, so it can be compared with the first train's state
        // afterwards.
        var afterFirstTrain = ModelYaws(first);
        var second = TrainRig.Spawn(TrainRig.HeadTemplate(), TrainRig.CarTemplate(reversible: true), cars: 4, at: new Vector3(10f, 0f, 0f));
        second.vagons[1].ReverseModelVagon();

        Assert.Equal([0f, 180f, 0f, 180f], afterFirstTrain);
        Assert.Equal(afterFirstTrain, ModelYaws(first));
        Assert.Equal([0f, 180f, 0f, 0f], ModelYaws(second));
    }

    [Fact]
    public void A_turned_model_moves_along_its_own_new_forward_axis_when_asked()
    {
        using var run = new GameRun();
        var template = TrainRig.CarTemplate(reversible: true);
        var reverse = template.GetComponent<ReverseVagon>()!;
        reverse.NeedTranslate = true;
        reverse.Koef = 2f;
        var car = PlatformObject.Instantiate(template).GetComponent<VagonTrain>()!;

        car.ReverseModelVagon();

        var model = car.GetComponent<ReverseVagon>()!.Model!;
        // After a half turn the model's forward axis points to negative Z, so a Koef of 2 gives
        // -2; the old axis would give +2.
        Assert.Equal(-2f, model.LocalPosition.Z, 4);
    }

    /// <summary>
    /// Rounded to whole degrees, since angles read back from a rotation may be slightly off 180.
    /// </summary>
    private static float[] ModelYaws(MainTrain head) =>
        [.. head.vagons.Select(c => MathF.Round(c.GetComponent<ReverseVagon>()!.Model!.LocalEulerAngles.Y))];
}
