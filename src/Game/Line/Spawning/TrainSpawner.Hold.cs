using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

public partial class TrainSpawner
{
    /// <summary>How often a held train looks again whether its spawn place has cleared, in seconds of game time.</summary>
    private const float HoldCheckSeconds = 0.25f;

    /// <summary>
    /// Puts the train back here as soon as no other train on the first route stands within a train length of
    /// the spawn point; until then the train is held still where it is.
    /// </summary>
    public void RespawnWhenFree(MainTrain train)
    {
        if (IsSpawnPlaceFree(train))
        {
            RespawnTrain(train);
            return;
        }

        Log.Info($"Spawner {SceneObject.Name} holds {train.SceneObject.Name}: its spawn place is taken");
        StartRoutine(RespawnWhenFreeLater(train));
    }

    /// <summary>True when no other train on the first route has a car within a train length (and a car) of the spawn point.</summary>
    public bool IsSpawnPlaceFree(MainTrain train)
    {
        var place = SpawnPlace.Position;
        var reach = TrainLengthM(train, out var carM) + carM;
        foreach (var other in FindObjectsOfType<MainTrain>())
        {
            if (ReferenceEquals(other, train) || !OnFirstRoute(other))
            {
                continue;
            }

            if (Near(other, place, reach))
            {
                return false;
            }

            foreach (var car in other.vagons)
            {
                if (car != null && Near(car, place, reach))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private IEnumerator RespawnWhenFreeLater(MainTrain train)
    {
        var couldMove = train.canMove;
        train.canMove = false;
        while (train != null && !IsSpawnPlaceFree(train))
        {
            yield return Wait.Seconds(HoldCheckSeconds);
        }

        if (train == null)
        {
            yield break;
        }

        train.canMove = couldMove;
        RespawnTrain(train);
    }

    private bool OnFirstRoute(MainTrain other)
    {
        if (other.routeFollower != null && other.routeFollower.currentRoute == firstRoute)
        {
            return true;
        }

        return other.vagons.Length > 0 && other.vagons[^1] != null && other.vagons[^1].GetComponent<RouteFollower>() is { } tail && tail.currentRoute == firstRoute;
    }

    private static bool Near(Train car, Vector3 place, float reach) =>
        Vector3.Distance(car.Transform.Position, place) < reach;

    // From coupling to coupling, car by car; the longest car is the margin for a car half in the place.
    private static float TrainLengthM(MainTrain train, out float longestCarM)
    {
        longestCarM = CarLengthM(train);
        var length = longestCarM;
        foreach (var car in train.vagons)
        {
            if (car != null)
            {
                var carM = CarLengthM(car);
                length += carM;
                longestCarM = MathF.Max(longestCarM, carM);
            }
        }

        return length;
    }

    private static float CarLengthM(Train car) =>
        car.vagonLink == null ? 0f : Vector3.Distance(car.Transform.Position, car.vagonLink.Position);
}
