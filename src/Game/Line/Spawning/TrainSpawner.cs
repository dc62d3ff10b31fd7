using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A spawn place: builds a train of a head car and its cars here, links each car to the one in front and
/// puts the train on its first route; puts a train back here at a cab change. Serves the player's train and
/// the computer trains alike.
/// </summary>
[ExecutionOrder(SpawnOrder.Spawners)]
public partial class TrainSpawner : Component
{
    /// <summary>The model that always runs with two cars, whatever the line says.</summary>
    public const string TwoCarTrainName = "81-740";

    /// <summary>Direction of travel given to the spawned train's followers.</summary>
    public bool forward;

    /// <summary>Where the head car is placed, with its rotation.</summary>
    public Transform? spawnPoint;

    public Route? firstRoute;

    /// <summary>The first waypoint the train heads for.</summary>
    public itemRoute? firstRoutePoint;

    /// <summary>This spawner spawns a computer train; traffic clears it on the spawners it leaves out.</summary>
    public bool spawnBots;

    public TrainSpawner? nextSpawner;

    /// <summary>The station the spawned train runs towards first.</summary>
    public Station? FirstStation;

    /// <summary>Raised when the player's train is spawned and when it is respawned.</summary>
    public event Action EventCustom = static () => { };

    /// <summary>Builds a train here and returns its head car.</summary>
    public MainTrain SpawnTrain(MainTrain trainPrefab, VagonTrain vagonPrefab)
    {
        var count = CarCount(trainPrefab);
        var place = SpawnPlace;
        var head = Instantiate(trainPrefab.SceneObject, place.Position, place.Rotation).GetComponent<MainTrain>()!;
        var vagons = new Train[count];
        Train front = head;
        for (var i = 0; i < count; i++)
        {
            var link = front.vagonLink == null ? front.Transform : front.vagonLink!;
            var car = Instantiate(vagonPrefab.SceneObject, link.Position, link.Rotation).GetComponent<VagonTrain>()!;
            if ((i == 1 || i == 3) && head.UnlockReverse)
            {
                car.ReverseModelVagon();
            }

            if (car.GetComponent<VagonEngine>() is { } engine)
            {
                engine.target = front.backLink;
            }

            car.mainTrain = head;
            vagons[i] = car;
            front = car;
        }

        head.vagons = vagons;

        // The tail's follower is told what it is before its start runs.
        var tail = vagons[^1].SceneObject.AddComponent<RouteFollower>();
        tail.backFollover = true;
        head.currentStation = FirstStation;
        if (head.routeFollower != null)
        {
            SetFirstSettings(head.routeFollower!);
        }
        else
        {
            Log.Error($"The head car {head.SceneObject.Name} has no route follower");
        }

        if (head.isPlayer)
        {
            EventCustom();
        }

        return head;
    }

    /// <summary>Puts a follower on the first route, heading for the first waypoint, its target a metre ahead.</summary>
    public void SetFirstSettings(RouteFollower follower) => follower.GoOver(firstRoute, firstRoutePoint, forward);

    /// <summary>Finds the first station ahead of the spawn point on the first route.</summary>
    public void SetFirstStationSpawner()
    {
        var point = SpawnPlace.GetComponent<itemRoute>();
        if (firstRoute != null && point != null)
        {
            FirstStation = firstRoute.SearchStation(point!, forward);
        }
    }

    private Transform SpawnPlace => spawnPoint == null ? Transform : spawnPoint!;

    // Always at least one car: the tail's follower needs a last car to sit on.
    private static int CarCount(MainTrain trainPrefab)
    {
        if (trainPrefab.NameTrain == TwoCarTrainName)
        {
            return 2;
        }

        var count = GameController.Instance.vagonCount;
        if (count < 1)
        {
            Log.Error($"vagonCount is {count}: a train needs at least one car behind its head car, spawning 1");
            return 1;
        }

        return count;
    }
}
