namespace Headway.Game.Line;

using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Warns the player's train of a dead end ahead when it travels in <see cref="ForwardDirection"/>.</summary>
public class ItemCmdTupik : IRouteActivate
{
    public const string NoticeId = "command_tupik";

    public bool ForwardDirection;

    public override void Activate(MainTrain mainTrain)
    {
        if (mainTrain.isPlayer && mainTrain.routeFollower != null && mainTrain.routeFollower.forward == ForwardDirection)
        {
            NotificationManager.NotificationHandler(NoticeId);
        }
    }
}
