namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

public partial class TrainSpawner
{
    /// <summary>Puts an existing train back at the spawn point on its first route, at a cab change.</summary>
    public void RespawnTrain(MainTrain train)
    {
        if (train.isPlayer)
        {
            EventCustom();
        }

        // The train leaves its blocks from where it stood, or their signals would stay red behind it for good.
        if (train.trainSpeedLimits != null)
        {
            train.trainSpeedLimits.ReleaseBlocks();
        }

        var place = SpawnPlace;
        train.Transform.SetPositionAndRotation(place.Position, place.Rotation);
        Train front = train;
        foreach (var car in train.vagons)
        {
            var link = front.vagonLink == null ? front.Transform : front.vagonLink!;
            car.Transform.SetPositionAndRotation(link.Position, link.Rotation);
            front = car;
        }

        if (train.routeFollower != null)
        {
            SetFirstSettings(train.routeFollower!);
        }

        if (train.vagons.Length > 0 && train.vagons[^1].GetComponent<RouteFollower>() is { } tail)
        {
            SetFirstSettings(tail);
        }

        if (train.trainState != null)
        {
            train.trainState.SetState(TrainState.State.inTunnel);
        }

        if (train.isPlayer)
        {
            EventAgregator.Invoke(EventNames.ResetRouteLine);
        }
    }
}
