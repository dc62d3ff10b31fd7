namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// A plain switch: every train goes over to <see cref="newRoute"/> at <see cref="newItemPoint"/>, the head
/// car's follower when the head car passes, the last car's when the last car passes.
/// </summary>
public class ItemChangeRoute : IRouteActivate
{
    public Route? newRoute;

    /// <summary>The waypoint of <see cref="newRoute"/> at which the train goes on.</summary>
    public itemRoute? newItemPoint;

    /// <summary>The direction of travel on <see cref="newRoute"/>.</summary>
    public bool forward = true;

    public override void Activate(MainTrain mainTrain)
    {
        if (mainTrain.routeFollower == null)
        {
            return;
        }

        mainTrain.routeFollower.GoOver(newRoute, newItemPoint, forward);
        EventAgregator.Invoke(mainTrain.isPlayer ? EventNames.ResetRouteLine : EventNames.ResetBotPosition);
    }

    public override void Deactivate(MainTrain mainTrain)
    {
        if (mainTrain.vagons.Length > 0 && mainTrain.vagons[^1].GetComponent<RouteFollower>() is { } last)
        {
            last.GoOver(newRoute, newItemPoint, forward);
        }
    }
}
