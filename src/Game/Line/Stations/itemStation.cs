namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>A waypoint at a platform boundary: the train arrives at or leaves the platform of <see cref="se"/>.</summary>
public class itemStation : IRouteActivate
{
    public StationEnter? se;

    public override void Activate(MainTrain mainTrain)
    {
        if (se != null)
        {
            se.StationFunction(mainTrain);
        }
    }

    public void SpawnPassangers(MainTrain mainTrain)
    {
    }
}
