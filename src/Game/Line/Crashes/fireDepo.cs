using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>Shows the fire workers while the rescue game runs, for trains travelling in <see cref="forwardRoute"/>.</summary>
public class fireDepo : IRouteActivate
{
    public SceneObject? FireWorkers;

    public bool forwardRoute;

    public override void Activate(MainTrain mainTrain)
    {
        if (MiniGameCrashController.isPlaing && FireWorkers != null && mainTrain.routeFollower != null
            && mainTrain.routeFollower!.forward == forwardRoute)
        {
            FireWorkers!.SetActive(true);
        }
    }
}
