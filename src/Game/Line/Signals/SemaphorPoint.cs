namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>A waypoint where the block of <see cref="semItem"/> starts: head cars enter it here, last cars release the block behind.</summary>
public class SemaphorPoint : IRouteActivate
{
    public SemItem? semItem;

    /// <summary>Set by the signal builder; the block's direction is already in the signal's links.</summary>
    public bool forward;

    public override void Activate(MainTrain mainTrain)
    {
        if (semItem != null)
        {
            semItem.EnterZone(mainTrain);
        }
    }

    public override void Deactivate(MainTrain mainTrain)
    {
        if (semItem != null)
        {
            semItem.ExitZone(mainTrain);
        }
    }
}
