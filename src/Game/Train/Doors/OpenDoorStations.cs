namespace Headway.Game.Train;

using Headway.Game.Line;

/// <summary>An empty door marker that some lines place at platforms; passing it does nothing.</summary>
public class OpenDoorStations : IRouteActivate
{
    public override void Activate(MainTrain mainTrain)
    {
    }
}
