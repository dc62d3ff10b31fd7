using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// A cab-change point at the end of the line. A train that reaches it and stops changes cabs: <see cref="spawner"/>
/// puts it back at its spawn point for the next trip. Computer trains change at once; the player gets the
/// cab-change button, and after pressing it the end window of the trip.
/// </summary>
/// <remarks>
/// Several trains may stand at the point at a time, so each keeps its own stop and start handlers, and a cab
/// change always serves the train whose stop raised it.
/// </remarks>
public class ItemChangeCabine : IRouteActivate
{
    public const string EndGameWindow = "EndGame";

    public const string EndGameChooseWindow = "EndGameChoose";

    public TrainSpawner? spawner;

    /// <summary>Reaching this end finishes the shift.</summary>
    public bool EndGameHere;

    /// <summary>Raised at the player's cab change, just before the end of the trip opens its window.</summary>
    public UiEvent onPlayerEndWindow = new();

    /// <summary>The train that reached the point last and has not changed cabs yet.</summary>
    public MainTrain? lastTrain;

    private readonly Dictionary<MainTrain, Waiting> waiting = [];

    /// <summary>The train whose cab-change button is showing.</summary>
    private MainTrain? buttonFor;

    /// <summary>True while <paramref name="train"/> stands at the point, or is on its way to stop there.</summary>
    public bool IsWaiting(MainTrain train) => waiting.ContainsKey(train);

    public override void Activate(MainTrain mainTrain)
    {
        var engine = mainTrain.trainController;
        if (engine == null)
        {
            Log.Error($"Cab change {SceneObject.Name}: the train {mainTrain.SceneObject.Name} has no engine");
            return;
        }

        if (!waiting.ContainsKey(mainTrain))
        {
            var handlers = new Waiting(engine!, () => CheckStopTrain(mainTrain), () => CheckStartTrain(mainTrain));
            engine.trainStoped += handlers.Stopped;
            engine.trainStarted += handlers.Started;
            waiting[mainTrain] = handlers;
        }

        if (mainTrain.trainState != null)
        {
            mainTrain.trainState.SetState(TrainState.State.onDepoEnter);
        }

        lastTrain = mainTrain;
    }

    /// <summary>The cab change of a train standing at the point; a train that has already changed is left alone.</summary>
    public void ChangeCabine(MainTrain train)
    {
        if (!IsWaiting(train))
        {
            return;
        }

        if (spawner == null)
        {
            Log.Error($"Cab change {SceneObject.Name} has no spawner to put {train.SceneObject.Name} back");
        }
        else
        {
            spawner.RespawnWhenFree(train);
        }

        HideButton(train);
        if (train.isPlayer)
        {
            // The new trip starts standing: a lever left in traction would drive off under the end window.
            if (train.controlManager != null)
            {
                train.controlManager.BrakeLever();
            }

            OpenEndWindow();
        }

        EndWith(train);
    }

    protected override void OnDestroy()
    {
        foreach (var train in waiting.Keys.ToList())
        {
            EndWith(train);
        }
    }

    private void CheckStopTrain(MainTrain train)
    {
        // A train put on another route since it passed the point, as a rescue does, stopped elsewhere.
        if (!OnThisRoute(train))
        {
            EndWith(train);
            return;
        }

        // Only the player drives up to the button; every other train, and the player's on the autopilot, changes at once.
        var onAutopilot = train.controlManager != null && train.controlManager.GetControlsType() == ControlManager.ControlsType.Autopilot;
        if (onAutopilot || !train.isPlayer)
        {
            ChangeCabine(train);
            return;
        }

        buttonFor = train;
        ChangeCabineView.SetButtonViewHandler(true, () => ChangeCabine(train));
    }

    private void CheckStartTrain(MainTrain train) => HideButton(train);

    // The waypoint the train heads for, or the end of the track it stands at, is on this point's route.
    private bool OnThisRoute(MainTrain train)
    {
        var follower = train.routeFollower;
        if (follower == null)
        {
            return true;
        }

        var at = follower.currentPoint ?? follower.endOfTrack;
        return at != null && at.Transform.Parent == Transform.Parent;
    }

    private void HideButton(MainTrain train)
    {
        if (ReferenceEquals(buttonFor, train))
        {
            buttonFor = null;
            ChangeCabineView.SetButtonViewHandler(false, null);
        }
    }

    private void OpenEndWindow()
    {
        onPlayerEndWindow.Invoke();
        var id = EndGameHere ? EndGameWindow : EndGameChooseWindow;
        SheludeButtonClose.endGameButton = EndGameHere;
        if (Stats.GetIntervals())
        {
            ResultSheludeWindow.ResultWindowOpenHandler(true);
            return;
        }

        WindowAgregator.SetWindowHandler(id);
    }

    private void EndWith(MainTrain train)
    {
        if (waiting.Remove(train, out var handlers))
        {
            handlers.Engine.trainStoped -= handlers.Stopped;
            handlers.Engine.trainStarted -= handlers.Started;
        }

        HideButton(train);
        if (ReferenceEquals(lastTrain, train))
        {
            lastTrain = null;
        }
    }

    private sealed record Waiting(TrainEngine Engine, Action Stopped, Action Started);
}
