using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>A car of a model that runs behind the head car, the player's or a computer train's.</summary>
internal static class VagonTemplate
{
    public static SceneObject Build(TrainModel model)
    {
        var car = SceneObject.NewTemplate("Vagon_" + model.Name);
        var train = car.AddComponent<VagonTrain>();
        car.AddComponent<VagonEngine>();
        var look = CarBody.Build(car, train, model, withCab: false);

        // The model is centred on the car, so turning it round needs no shift.
        car.AddComponent<ReverseVagon>().Model = look.Transform;
        return car;
    }
}
