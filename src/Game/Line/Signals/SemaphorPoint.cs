namespace Headway.Game;

/// <summary>A waypoint where the block of <see cref="semItem"/> starts.</summary>
public class SemaphorPoint : IRouteActivate
{
    public SemItem? semItem;

    public bool forward;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
