using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A line of three stations A, B, C along +Z with a two-car player's train standing at A, and passengers
/// placed on A's platform the way a station places them. Train states are driven by hand and passengers are
/// carried by hand to where they were sent, so the crowd's rules run without any walking.
/// </summary>
internal sealed class CrowdRig : IDisposable
{
    /// <summary>The platform edge lies this far to the right of the track.</summary>
    public const float PlatformX = 4f;

    public readonly GameRun Run = new();
    public readonly StationsManager Stations;
    public readonly PassangersManager Pool;
    public readonly MainTrain Player;
    public readonly List<bool> EmptySignals = [];

    public CrowdRig(int cars = 1)
    {
        Host.FrameSeconds = 0.02f;
        Stations = new SceneObject("Stations").AddComponent<StationsManager>();
        Stations.stations = [MakeStation("A", 0f), MakeStation("B", 500f), MakeStation("C", 1000f)];
        Pool = new SceneObject("Passangers").AddComponent<PassangersManager>();
        Pool.passangerPrefabs = [Figure()];
        new SceneObject("Counts").AddComponent<PassangersCountController>();
        Player = SpawnTrain(isPlayer: true, cars);
        PassangersCountController.isTrainEmptyHandler += EmptySignals.Add;
        Host.Step(2);
    }

    public HeadlessHost Host => Run.Host;

    public Station A => Stations.stations[0];

    public Station B => Stations.stations[1];

    public Station C => Stations.stations[2];

    public static PassangerController Figure(bool canSit = false)
    {
        var figure = SceneObject.NewTemplate("Figure");
        figure.Tag = DeletePassanger.PassangerTag;
        var passanger = figure.AddComponent<PassangerController>();
        passanger.canSit = canSit;
        var box = figure.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.85f, 0f);
        box.Size = new Vector3(0.4f, 1.7f, 0.4f);
        figure.AddComponent<Rigidbody>();
        return passanger;
    }

    /// <summary>A train standing along the track through A, its head car's centre at z = 0, cars behind.</summary>
    public MainTrain SpawnTrain(bool isPlayer, int cars, float x = 0f)
    {
        var head = TrainRig.HeadTemplate(isPlayer);
        head.AddComponent<RouteFollower>().forward = true;
        AddScan(head);
        var car = TrainRig.CarTemplate();
        AddScan(car);
        return TrainRig.Spawn(head, car, cars, new Vector3(x, 0f, 0f));
    }

    /// <summary>A passenger placed on <paramref name="at"/>'s platform, going to <paramref name="target"/>.</summary>
    public PassangerController Place(Station at, Station target, float z = 0f)
    {
        var passanger = Pool.GetNewPassanger(at.Transform.Position + new Vector3(PlatformX + 2f, 0f, z), Quaternion.Identity);
        passanger.station = at;
        passanger.stayCollider = at.PassSpawnForward;
        passanger.targetStation = target;
        at.passangers.Add(passanger);
        at.onTrainAriived += passanger.CheckTrain;
        at.currentPassangersCount++;
        passanger.Transform.SetParent(at.Transform);
        return passanger;
    }

    /// <summary>The train stands at the station with its doors open.</summary>
    public void ArriveAndOpen(MainTrain train, Station at)
    {
        at.OnStationEnter(train);
        Host.Step();
        train.trainState!.SetState(TrainState.State.onStationStay);
        Host.Step(4);
    }

    public void CloseAndLeave(MainTrain train, Station at)
    {
        train.trainState!.SetState(TrainState.State.onStationExit);
        Host.Step();
        at.OnStationExit(train);
        Host.Step();
    }

    /// <summary>Moves the train, its riders with it, so its head car's centre stands at the station.</summary>
    public void MoveTo(MainTrain train, Station at)
    {
        var shift = at.Transform.Position.Z - train.Transform.Position.Z;
        train.Transform.Position += new Vector3(0f, 0f, shift);
        foreach (var car in train.vagons)
        {
            car.Transform.Position += new Vector3(0f, 0f, shift);
        }

        Host.StepPhysics();
    }

    /// <summary>Carries the passenger to where it was last sent and lets the physics see it there.</summary>
    public void Walk(PassangerController passanger)
    {
        if (passanger.state == PState.goExit)
        {
            // Off the train onto the platform first, as a walk would.
            WalkTo(passanger, passanger.station!.Transform.Position + new Vector3(PlatformX + 1f, 0f, 0f));
        }

        WalkTo(passanger, passanger.Destination!.Value);
    }

    public void WalkTo(PassangerController passanger, Vector3 to)
    {
        passanger.Transform.Position = to;
        Host.StepPhysics();
        Host.Step();
    }

    public void Dispose() => Run.Dispose();

    private static void AddScan(SceneObject car)
    {
        var scan = new SceneObject("Scan", car.Transform);
        var box = scan.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 1.25f, 0f);
        box.Size = new Vector3(2.8f, 2.5f, 18f);
        scan.AddComponent<PassangerInsideScan>();
        car.GetComponent<Headway.Game.Train.Train>()!.stayCollider = box;
    }

    private static Station MakeStation(string name, float z)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(0f, 0f, z);
        var station = obj.AddComponent<Station>();
        station.PassSpawnForward = Area(obj, "Wait", new Vector3(PlatformX + 3f, 1f, 0f), new Vector3(4f, 2f, 40f));
        station.passangerSpawnCollder = station.PassSpawnForward;
        var exit = new SceneObject("Exit", obj.Transform);
        exit.Transform.LocalPosition = new Vector3(PlatformX + 6f, 0f, 30f);
        station.exitPoint = [exit.Transform];
        var trigger = Area(exit, "Trigger", Vector3.Zero, new Vector3(2f, 3f, 2f));
        trigger.SceneObject.AddComponent<DeletePassanger>().StationManager = station;
        return station;
    }

    private static BoxCollider Area(SceneObject parent, string name, Vector3 at, Vector3 size)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = at;
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return box;
    }
}
