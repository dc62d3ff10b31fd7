using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;

public partial class Station
{
    /// <summary>Passengers for forward travel, whatever the density.</summary>
    public const int ForwardCrowd = 20;

    /// <summary>
    /// Spawns the waiting crowd from the passenger pool: twenty for forward travel and, for backward travel,
    /// the density's share of the stations behind this one. A direction with no station ahead gets no crowd.
    /// </summary>
    public void SpawnPassangerSimply()
    {
        var pool = PassangersManager.Instance;
        var manager = StationsManager.Instance;
        if (pool == null || manager == null)
        {
            return;
        }

        var density = pool.GetPassangerDencity();
        var behind = manager.GetPreviosStations(this);
        var ahead = manager.GetNextStations(this);
        var lineStations = manager.stations.Count;
        var backward = lineStations < 2 ? 0 : (int)((float)behind.Count / (lineStations - 1) * (density - currentPassangersCount));
        var circleClose = manager.CircleLine && EndCircleStation;
        if (circleClose || ahead.Count > 0)
        {
            for (var i = 0; i < ForwardCrowd; i++)
            {
                var target = circleClose ? manager.GetNextStation(this) : Draw(ahead);
                Spawn(pool, Place(passSpawnForwardAdditionalPoint, PassSpawnForward, i), PassSpawnForward, target);
            }
        }

        for (var i = 0; i < backward && behind.Count > 0; i++)
        {
            Spawn(pool, Place(passSpawnReverseAdditionalPoint, PassSpawnReverse, i), PassSpawnReverse, Draw(behind));
        }
    }

    /// <summary>Returns every waiting passenger to the pool.</summary>
    public void KillAllPassangers()
    {
        var pool = PassangersManager.Instance;
        foreach (var passanger in passangers)
        {
            onTrainAriived -= passanger.CheckTrain;
            currentPassangersCount--;
            if (pool != null)
            {
                pool.ReturnPassanger(passanger);
            }
        }

        passangers.Clear();
    }

    /// <summary>Takes a passenger off the station: it boarded or left the platform.</summary>
    public void DeletePassanger(PassangerController passanger)
    {
        passangers.Remove(passanger);
        onTrainAriived -= passanger.CheckTrain;
        currentPassangersCount--;
    }

    // The last station of the list is drawn only when it is the only one.
    private static Station Draw(List<Station> stations) => stations[RandomValue.Range(0, stations.Count - 1)];

    private Vector3 Place(List<Transform> fixedPlaces, Collider? area, int i)
    {
        if (i < fixedPlaces.Count && fixedPlaces[i] != null)
        {
            return fixedPlaces[i].Position;
        }

        return area != null ? Utils.GetRandomPositionInsideCollider(area!) : Transform.Position;
    }

    private void Spawn(PassangersManager pool, Vector3 position, Collider? area, Station target)
    {
        var passanger = pool.GetNewPassanger(position, Quaternion.Identity);
        passanger.station = this;
        passanger.stayCollider = area;
        passanger.targetStation = target;
        passangers.Add(passanger);
        onTrainAriived += passanger.CheckTrain;
        currentPassangersCount++;
        passanger.Transform.SetParent(Transform);
    }
}
