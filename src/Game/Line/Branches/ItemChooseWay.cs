namespace Headway.Game;

/// <summary>
/// A route choice: the player picks going on along <see cref="newRoute"/> or into the depot along this
/// route; computer trains always go on.
/// </summary>
public class ItemChooseWay : IRouteActivate
{
    public Route? newRoute;

    /// <summary>The waypoint of <see cref="newRoute"/> at which the train goes on.</summary>
    public itemRoute? newItemPoint;

    public bool forward;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
