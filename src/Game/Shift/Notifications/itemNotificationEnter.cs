namespace Headway.Game.Shift;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>A waypoint that shows (<see cref="enterStatus"/> true) or hides the station-entry notice for the player's train.</summary>
public class itemNotificationEnter : IRouteActivate
{
    public bool enterStatus;

    public override void Activate(MainTrain mainTrain)
    {
        if (mainTrain.isPlayer)
        {
            NotificationViewEnterStation.notificationStatus(enterStatus);
        }
    }
}
