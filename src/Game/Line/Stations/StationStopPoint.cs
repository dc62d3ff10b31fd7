namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>Marks where a train travelling in <see cref="forward"/> stops at a platform; passing it does nothing.</summary>
public class StationStopPoint : IRouteActivate
{
    public bool forward;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
