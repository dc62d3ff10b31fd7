using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// What every car of a model carries, head car or not: its body for physics and drawing, door pairs,
/// door positions, the interior, the couplings, the door sound and the livery.
/// </summary>
internal static class CarBody
{
    /// <summary>The gap between two coupled cars' bodies.</summary>
    public const float CouplingGapM = 1f;

    /// <summary>How much longer the crash trigger is than the body; less than the coupling gap, so a train never meets itself.</summary>
    private const float CrashReachM = 0.4f;

    private const float DoorWidthM = 1.3f;

    private const float DoorTopM = 3.1f;

    private const float DoorThicknessM = 0.05f;

    private static readonly Color DoorwayColor = new(0.05f, 0.05f, 0.06f);

    /// <summary>Builds the car's parts on <paramref name="car"/> and returns its model object, the part that turns when the car is reversed.</summary>
    public static SceneObject Build(SceneObject car, Train train, TrainModel model, bool withCab)
    {
        train.NameTrain = model.Name;
        train.canMove = true;
        car.AddComponent<Rigidbody>().IsKinematic = true;
        var box = car.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, (CarShellMesh.BodyBottomM + CarShellMesh.BodyTopM) / 2f, 0f);
        box.Size = new Vector3(model.WidthM, CarShellMesh.BodyTopM - CarShellMesh.BodyBottomM, model.LengthM);
        CrashTrigger(car, box, train);

        var look = new SceneObject("Model", car.Transform);
        look.AddComponent<MeshRenderer>().Mesh = CarShellMesh.Build(model, withCab, painted: true);
        var exterior = TrainLiveries.PaintedShell(look, model);
        train.leftDoors = DoorLeaves(look, model, -1f, "LeftDoor");
        train.rightDoors = DoorLeaves(look, model, 1f, "RightDoor");
        train.doorsPosition = DoorPositions(car, model);
        train.stayCollider = CarInterior.Build(car, model);
        train.vagonLink = Point(car, "VagonLink", -(model.LengthM + CouplingGapM));
        train.backLink = Point(car, "BackLink", -((model.LengthM + CouplingGapM) / 2f));
        train.soundDoors = DoorSounds(car);
        TrainLiveries.Author(car.AddComponent<TrainColor>(), model, exterior);
        return look;
    }

    /// <summary>The car's crash trigger: the body's box, a little longer, so it meets another train's as the bodies touch.</summary>
    private static void CrashTrigger(SceneObject car, BoxCollider body, Train train)
    {
        var trigger = new SceneObject(CrashCollider.CrashTag, car.Transform) { Tag = CrashCollider.CrashTag };
        var box = trigger.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = body.Center;
        box.Size = body.Size + new Vector3(0f, 0f, CrashReachM);
        trigger.AddComponent<CrashCollider>().thisTrain = train;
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

    /// <summary>Door pairs along one side: two leaves over a dark opening, sliding apart along the car.</summary>
    private static Doors[] DoorLeaves(SceneObject look, TrainModel model, float side, string name)
    {
        var doorColor = Color.Lerp(model.Body, Color.Black, 0.2f);
        var height = DoorTopM - CarShellMesh.FloorM;
        var pairs = new Doors[model.DoorsPerSide];
        for (var i = 0; i < pairs.Length; i++)
        {
            var pair = new SceneObject(name + (i + 1).ToString(CultureInfo.InvariantCulture), look.Transform);
            pair.Transform.LocalPosition = new Vector3(side * ((model.WidthM / 2f) + 0.03f), (CarShellMesh.FloorM + DoorTopM) / 2f, DoorAlongM(model, i));
            Box(pair, "Opening", new Vector3(-side * 0.015f, 0f, 0f), new Vector3(DoorThicknessM / 2f, height, DoorWidthM), DoorwayColor);
            var doors = pair.AddComponent<Doors>();
            doors.left = Box(pair, "Left", new Vector3(0f, 0f, -DoorWidthM / 4f), new Vector3(DoorThicknessM, height, DoorWidthM / 2f), doorColor);
            doors.right = Box(pair, "Right", new Vector3(0f, 0f, DoorWidthM / 4f), new Vector3(DoorThicknessM, height, DoorWidthM / 2f), doorColor);
            doors.axis = new Vector3(0f, 0f, (DoorWidthM / 2f) - 0.05f);
            pairs[i] = doors;
        }

        return pairs;
    }

    private static Transform Box(SceneObject parent, string name, Vector3 position, Vector3 size, Color color)
    {
        var box = new SceneObject(name, parent.Transform);
        box.Transform.LocalPosition = position;
        box.Transform.LocalScale = size;
        box.AddComponent<MeshRenderer>().Color = color;
        return box.Transform;
    }

    /// <summary>A computer train's door sounds, heard from the car itself.</summary>
    private static DoorSound DoorSounds(SceneObject car)
    {
        var source = car.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 1f;
        var sound = car.AddComponent<DoorSound>();
        sound.OpenDoors = Resources.Load<AudioClip>(DoorsSoundsLoader.StandartOpenPath);
        sound.CloseDoors = Resources.Load<AudioClip>(DoorsSoundsLoader.StandartClosePath);
        return sound;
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
}
