using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>A passenger: waits at a station for a train going to its target station.</summary>
public class PassangerController : Component
{
    /// <summary>The station the passenger waits at; the station sets it when it places the passenger.</summary>
    public Station? station;

    /// <summary>The waiting area's collider.</summary>
    public Collider? stayCollider;

    public Station? targetStation;

    /// <summary>The train the passenger chose to ride; none while it waits.</summary>
    public Train? curentTrain;

    /// <summary>A train arrives: the passenger rides it when the target station lies ahead of the train from here.</summary>
    public void CheckTrain(Train train)
    {
        if (curentTrain != null || station == null || targetStation == null || StationsManager.Instance == null)
        {
            return;
        }

        var manager = StationsManager.Instance!;
        var forward = train.routeFollower != null && train.routeFollower!.forward;
        var ahead = forward ? manager.GetNextStations(station!) : manager.GetPreviosStations(station!);
        if (!ahead.Contains(targetStation!))
        {
            return;
        }

        curentTrain = train;
        if (train.trainState != null)
        {
            train.trainState!.onStateChange += OnTrainStateChange;
        }
    }

    protected override void OnDisable()
    {
        if (curentTrain != null && curentTrain!.trainState != null)
        {
            curentTrain.trainState!.onStateChange -= OnTrainStateChange;
        }

        curentTrain = null;
    }

    // Boarding and alighting follow the chosen train's doors; the figures stand still for now.
    private void OnTrainStateChange(TrainState.State state)
    {
    }
}
