using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A cab-change point on a straight route with its spawner at the route's start, trains that stand off the
/// track until a test moves them, and the cab-change button as the driving interface builds it.
/// </summary>
internal sealed class CabRig
{
    public CabRig(bool endGameHere = false)
    {
        Route = RouteRig.Route("main", RouteRig.Straight(12, 20f));
        Spawner = RouteRig.SpawnerBefore(Route);
        Point = Route.points[10].SceneObject.AddComponent<ItemChangeCabine>();
        Point.spawner = Spawner;
        Point.EndGameHere = endGameHere;
        Route.points[10].components.Add(Point);
        var hud = new SceneObject("Hud");
        CabChangeHud.Build(hud.Transform);
        View = hud.GetComponentInChildren<ChangeCabineView>()!;
        Cab = hud.GetComponentInChildren<SwitchCabine>()!;
        WindowAgregator.SetWindowHandler += OpenedWindows.Add;
        Spawner.EventCustom += () => PlayerRespawns++;
    }

    public Route Route { get; }

    public TrainSpawner Spawner { get; }

    public ItemChangeCabine Point { get; }

    public ChangeCabineView View { get; }

    public SwitchCabine Cab { get; }

    public List<string> OpenedWindows { get; } = [];

    /// <summary>Counts the player's spawn and every respawn of the player's train.</summary>
    public int PlayerRespawns { get; private set; }

    public SceneObject Button => View.ButtonView!;

    public bool ButtonShown => Button.ActiveSelf;

    /// <summary>A train of a head car and two cars, standing beside the track at <paramref name="z"/>.</summary>
    public MainTrain Train(bool isPlayer, float z)
    {
        GameController.Instance.vagonCount = 2;
        var head = Spawner.SpawnTrain(TestTrains.Head("T", isPlayer).GetComponent<MainTrain>()!, TestTrains.Car("T").GetComponent<VagonTrain>()!);
        MoveTo(head, new Vector3(60f, 0f, z));
        return head;
    }

    public static void MoveTo(MainTrain train, Vector3 at)
    {
        var offset = at - train.Transform.Position;
        train.Transform.Position = at;
        foreach (var car in train.vagons)
        {
            car.Transform.Position += offset;
        }
    }

    /// <summary>The train comes up to the point at speed and then stands.</summary>
    public static void ArriveAndStop(MainTrain train, ItemChangeCabine point)
    {
        point.Activate(train);
        Move(train);
        Stop(train);
    }

    /// <summary>The train is written moving, and its engine tells the start in the physics step after.</summary>
    public static void Move(MainTrain train) => Drive(train, 5f);

    public static void Stop(MainTrain train) => Drive(train, 0f);

    // Whatever scheme drives the train, the step ends on this speed, so its engine tells the stop or the start.
    private static void Drive(MainTrain train, float speedMps)
    {
        var write = train.GetComponent<StepEndSpeed>() ?? train.SceneObject.AddComponent<StepEndSpeed>();
        write.speedMps = speedMps;
        Run.Current.Frame(Run.Current.Clock.FixedDeltaTime);
    }

    public bool StandsAtSpawn(MainTrain train) => Vector3.Distance(train.Transform.Position, Spawner.Transform.Position) < 0.01f;

    public void Click() => Button.GetComponent<Button>()!.OnClick.Invoke();
}

/// <summary>Writes the engine's speed once, in the physics step after the controls and the brake.</summary>
[ExecutionOrder(TrainStepOrder.Brake + 5)]
internal sealed class StepEndSpeed : Component
{
    public float? speedMps;

    protected override void FixedUpdate()
    {
        if (speedMps is { } speed)
        {
            GetComponent<TrainEngine>()!.speed = speed;
            speedMps = null;
        }
    }
}
