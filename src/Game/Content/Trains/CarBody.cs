using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game;

/// <summary>
/// What every car of a model carries, head car or not: its body for physics and drawing, door leaves,
/// door positions, the standing area, the couplings, the door sound and the livery.
/// </summary>
internal static class CarBody
{
    /// <summary>The gap between two coupled cars' bodies.</summary>
    public const float CouplingGapM = 1f;

    private const float DoorWidthM = 1.3f;

    private const float DoorTopM = 3.1f;

    private const float DoorThicknessM = 0.05f;

    /// <summary>Builds the car's parts on <paramref name="car"/> and returns its model object, the part that turns when the car is reversed.</summary>
    public static SceneObject Build(SceneObject car, Train train, TrainModel model, bool withCab)
    {
        train.NameTrain = model.Name;
        train.canMove = true;
        car.AddComponent<Rigidbody>().IsKinematic = true;
        var box = car.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, (CarShellMesh.BodyBottomM + CarShellMesh.BodyTopM) / 2f, 0f);
        box.Size = new Vector3(model.WidthM, CarShellMesh.BodyTopM - CarShellMesh.BodyBottomM, model.LengthM);

        var look = new SceneObject("Model", car.Transform);
        look.AddComponent<MeshRenderer>().Mesh = CarShellMesh.Build(model, withCab);
        train.leftDoors = DoorLeaves(look, model, -1f, "LeftDoor");
        train.rightDoors = DoorLeaves(look, model, 1f, "RightDoor");
        train.doorsPosition = DoorPositions(car, model);
        train.stayCollider = StandingArea(car, model);
        train.vagonLink = Point(car, "VagonLink", -(model.LengthM + CouplingGapM));
        train.backLink = Point(car, "BackLink", -((model.LengthM + CouplingGapM) / 2f));
        train.soundDoors = car.AddComponent<DoorSound>();
        car.AddComponent<TrainColor>();
        return look;
    }

    /// <summary>An empty marker on the car's centre line at rail height, <paramref name="alongM"/> ahead of its centre.</summary>
    public static Transform Point(SceneObject car, string name, float alongM)
    {
        var point = new SceneObject(name, car.Transform).Transform;
        point.LocalPosition = new Vector3(0f, 0f, alongM);
        return point;
    }

    /// <summary>Where door <paramref name="index"/> of a side stands along the car, front door first.</summary>
    private static float DoorAlongM(TrainModel model, int index)
    {
        var spacing = model.LengthM / model.DoorsPerSide;
        return (model.LengthM / 2f) - (spacing * (index + 0.5f));
    }

    private static Doors[] DoorLeaves(SceneObject look, TrainModel model, float side, string name)
    {
        var doorColor = Color.Lerp(model.Body, Color.Black, 0.2f);
        var leaves = new Doors[model.DoorsPerSide];
        for (var i = 0; i < leaves.Length; i++)
        {
            var leaf = new SceneObject(name + (i + 1).ToString(CultureInfo.InvariantCulture), look.Transform);
            leaf.Transform.LocalPosition = new Vector3(side * ((model.WidthM / 2f) + 0.03f), (CarShellMesh.FloorM + DoorTopM) / 2f, DoorAlongM(model, i));
            leaf.Transform.LocalScale = new Vector3(DoorThicknessM, DoorTopM - CarShellMesh.FloorM, DoorWidthM);
            leaf.AddComponent<MeshRenderer>().Color = doorColor;
            leaves[i] = leaf.AddComponent<Doors>();
        }

        return leaves;
    }

    private static List<Transform> DoorPositions(SceneObject car, TrainModel model)
    {
        var positions = new List<Transform>(model.DoorsPerSide);
        for (var i = 0; i < model.DoorsPerSide; i++)
        {
            var door = Point(car, "DoorPosition" + (i + 1).ToString(CultureInfo.InvariantCulture), DoorAlongM(model, i));
            door.LocalPosition += new Vector3(0f, CarShellMesh.FloorM, 0f);
            positions.Add(door);
        }

        return positions;
    }

    /// <summary>The floor space that riding passengers stand in: a trigger, so it never blocks anything.</summary>
    private static Collider StandingArea(SceneObject car, TrainModel model)
    {
        var area = new SceneObject("StandingArea", car.Transform).AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Center = new Vector3(0f, CarShellMesh.FloorM + 1f, 0f);
        area.Size = new Vector3(model.WidthM - 0.4f, 2f, model.LengthM - 2f);
        return area;
    }
}
