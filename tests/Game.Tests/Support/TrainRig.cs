using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

/// <summary>
/// Hand-built trains for the train tests: templates with the parts under test, placed and linked the way the
/// spawner links them, so the tests do not depend on the shipped models.
/// </summary>
internal static class TrainRig
{
    public const float CarLengthM = 20f;

    public static SceneObject HeadTemplate(bool isPlayer = false, string model = "81-740", float maxSpeedKph = 80f, bool unbreakable = false)
    {
        var head = SceneObject.NewTemplate("Head");
        var train = head.AddComponent<MainTrain>();
        train.isPlayer = isPlayer;
        train.NameTrain = model;
        var engine = head.AddComponent<TrainEngine>();
        engine.maxSpeed = maxSpeedKph;
        engine.unbreakable = unbreakable;
        AddLinks(train, head);
        train.PointFront = new SceneObject("PointFront", head.Transform).Transform;
        train.PointFront.LocalPosition = new Vector3(0f, 0f, CarLengthM / 2f);
        return head;
    }

    public static SceneObject CarTemplate(bool reversible = false)
    {
        var car = SceneObject.NewTemplate("Car");
        var train = car.AddComponent<VagonTrain>();
        car.AddComponent<VagonEngine>();
        AddLinks(train, car);
        var model = new SceneObject("Model", car.Transform);
        train.leftDoors = [AddDoor(model, "L1"), AddDoor(model, "L2")];
        train.rightDoors = [AddDoor(model, "R1"), AddDoor(model, "R2")];
        if (reversible)
        {
            var reverse = car.AddComponent<ReverseVagon>();
            reverse.Model = model.Transform;
        }

        return car;
    }

    /// <summary>Places a head car and its cars behind it, as the spawner does, and returns the head car.</summary>
    public static MainTrain Spawn(SceneObject headTemplate, SceneObject carTemplate, int cars, Vector3 at = default)
    {
        var head = PlatformObject.Instantiate(headTemplate, at, Quaternion.Identity).GetComponent<MainTrain>()!;
        var vagons = new Train[cars];
        Train front = head;
        for (var i = 0; i < cars; i++)
        {
            var car = PlatformObject.Instantiate(carTemplate, front.vagonLink!.Position, front.vagonLink.Rotation).GetComponent<VagonTrain>()!;
            car.GetComponent<VagonEngine>()!.target = front.backLink;
            car.mainTrain = head;
            vagons[i] = car;
            front = car;
        }

        head.vagons = vagons;
        return head;
    }

    /// <summary>Gives the engine a steering target far ahead along +Z, as a route follower would.</summary>
    public static Transform AimAhead(MainTrain head, float distanceM = 1000f)
    {
        var target = new SceneObject("Target").Transform;
        target.Position = head.Transform.Position + new Vector3(0f, 0f, distanceM);
        head.trainController!.target = target;
        return target;
    }

    private static void AddLinks(Train train, SceneObject car)
    {
        train.vagonLink = new SceneObject("VagonLink", car.Transform).Transform;
        train.vagonLink.LocalPosition = new Vector3(0f, 0f, -CarLengthM);
        train.backLink = new SceneObject("BackLink", car.Transform).Transform;
        train.backLink.LocalPosition = new Vector3(0f, 0f, -CarLengthM / 2f);
    }

    private static Doors AddDoor(SceneObject model, string name) => new SceneObject(name, model.Transform).AddComponent<Doors>();
}
