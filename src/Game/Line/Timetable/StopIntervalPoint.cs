namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>Marks the waypoint where the timetable ends; passing it does nothing.</summary>
public class StopIntervalPoint : IRouteActivate
{
    public override void Activate(MainTrain mainTrain)
    {
    }
}
