namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>A safety crash before a route end: the player's train crashes here.</summary>
public class itemCrash : IRouteActivate
{
    public override void Activate(MainTrain mainTrain)
    {
    }
}
