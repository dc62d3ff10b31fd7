namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>A safety crash before a route end: the player's train crashes here at its speed and stops.</summary>
public class itemCrash : IRouteActivate
{
    public override void Activate(MainTrain mainTrain)
    {
        if (mainTrain.isPlayer)
        {
            CrashCollider.CrashPlayer(mainTrain);
        }
    }
}
