using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>The player's train travelling in <see cref="forward"/> enters the depot here.</summary>
public class ItemDepo : IRouteActivate
{
    public bool forward;

    /// <summary>Raised when the player's train enters the depot here.</summary>
    public UiEvent onPlayerEnter = new();

    public override void Activate(MainTrain mainTrain)
    {
        if (mainTrain.isPlayer && mainTrain.trainState != null && mainTrain.routeFollower != null && mainTrain.routeFollower.forward == forward)
        {
            mainTrain.trainState.SetState(TrainState.State.onDepoEnter);
            onPlayerEnter.Invoke();
        }
    }
}
