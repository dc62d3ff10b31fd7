using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// Train templates for the line tests, registered at the resource paths the spawners load from: a head car
/// with its engine, route follower and steering target, and a car with its mover, both 20 m long.
/// </summary>
internal static class TestTrains
{
    public const float CarLengthM = 20f;

    /// <summary>The train front stands this far ahead of the head car's centre.</summary>
    public const float FrontM = CarLengthM / 2f;

    /// <summary>Registers the player's head car, its car and the computer head car of a model.</summary>
    public static void Register(string model, bool unlockReverse = false, bool playerHead = true, bool botHead = true)
    {
        var resources = Run.Current.Resources;
        if (playerHead)
        {
            resources.RegisterTemplate(TrainTemplatePaths.PlayerTrainPath(model), () => Head(model, isPlayer: true, unlockReverse));
        }

        resources.RegisterTemplate(TrainTemplatePaths.PlayerVagonPath(model), () => Car(model));
        if (botHead)
        {
            resources.RegisterTemplate(TrainTemplatePaths.BotTrainPath(model), () => Head(model, isPlayer: false, unlockReverse));
        }
    }

    public static SceneObject Head(string model, bool isPlayer, bool unlockReverse = false)
    {
        var head = SceneObject.NewTemplate(model);
        var train = head.AddComponent<MainTrain>();
        train.isPlayer = isPlayer;
        train.NameTrain = model;
        train.UnlockReverse = unlockReverse;
        head.AddComponent<TrainEngine>().maxSpeed = 90f;
        var follower = head.AddComponent<RouteFollower>();
        follower.target = Child(head, "Target", FrontM + 5f);
        train.PointFront = Child(head, "PointFront", FrontM);
        AddLinks(train, head);
        return head;
    }

    public static SceneObject Car(string model)
    {
        var car = SceneObject.NewTemplate("Vagon_" + model);
        var train = car.AddComponent<VagonTrain>();
        train.NameTrain = model;
        car.AddComponent<VagonEngine>();
        AddLinks(train, car);
        var body = new SceneObject("Model", car.Transform);
        train.leftDoors = [new SceneObject("L", body.Transform).AddComponent<Doors>()];
        train.rightDoors = [new SceneObject("R", body.Transform).AddComponent<Doors>()];
        car.AddComponent<ReverseVagon>().Model = body.Transform;
        return car;
    }

    private static void AddLinks(Train train, SceneObject car)
    {
        train.vagonLink = Child(car, "VagonLink", -CarLengthM);
        train.backLink = Child(car, "BackLink", -FrontM);
    }

    private static Transform Child(SceneObject parent, string name, float z)
    {
        var child = new SceneObject(name, parent.Transform).Transform;
        child.LocalPosition = new Vector3(0f, 0f, z);
        return child;
    }
}
