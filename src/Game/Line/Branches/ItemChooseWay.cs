using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// A route choice: the player picks going on along <see cref="newRoute"/> or into the depot along this
/// route; computer trains always go on.
/// </summary>
/// <remarks>
/// The player's choice stays open while the train drives on, until a press or until the head car passes the
/// split, the waypoint of this route nearest to <see cref="newItemPoint"/>: past it, going over would send the
/// train back across the ground, so the current route stands. The last car goes over only where the head car did.
/// </remarks>
public class ItemChooseWay : IRouteActivate
{
    public const string SelectRouteWindow = "SelectRoute";

    public Route? newRoute;

    /// <summary>The waypoint of <see cref="newRoute"/> at which the train goes on.</summary>
    public itemRoute? newItemPoint;

    public bool forward;

    /// <summary>The scene's route-choice view, once its window has opened.</summary>
    private ChooseWayView? view;

    /// <summary>The player's train while its choice is open or its last car has yet to follow.</summary>
    private MainTrain? PlayerTrain;

    private Choice choice = Choice.None;

    /// <summary>The player's last car passed the point before the head car went over.</summary>
    private bool tailWaiting;

    private Route? choiceRoute;

    private int splitIndex = -1;

    private enum Choice
    {
        None,
        Open,
        NextRoute,
        CurrentRoute,
    }

    /// <summary>True while the player's choice is open.</summary>
    public bool IsChoiceOpen => choice == Choice.Open;

    public override void Activate(MainTrain mainTrain)
    {
        if (!mainTrain.isPlayer)
        {
            GoNextRoute(mainTrain);
            return;
        }

        RemoveHandlers();
        StopAllRoutines();
        tailWaiting = false;
        PlayerTrain = mainTrain;
        if (MiniGameCrashController.isPlaing)
        {
            choice = Choice.CurrentRoute;
            return;
        }

        choice = Choice.Open;
        choiceRoute = mainTrain.routeFollower == null ? null : mainTrain.routeFollower.currentRoute;
        splitIndex = SplitIndex();
        WindowAgregator.SetWindowHandler(SelectRouteWindow);
        view = FindObjectOfType<ChooseWayView>();
        ChooseWayView.onNextRouteBtnClick += GoNextRoute;
        ChooseWayView.onDepoBtnClick += GoDepo;
        EventAgregator.Invoke(EventNames.ResetRouteLine);
        StartRoutine(CloseAtSplit());
    }

    public override void Deactivate(MainTrain mainTrain)
    {
        if (!mainTrain.isPlayer)
        {
            GoOver(TailFollower(mainTrain));
            return;
        }

        if (choice == Choice.NextRoute)
        {
            GoOver(TailFollower(mainTrain));
        }
        else if (choice == Choice.Open)
        {
            tailWaiting = true;
        }
    }

    protected override void OnDisable()
    {
        RemoveHandlers();
        if (choice == Choice.Open)
        {
            choice = Choice.CurrentRoute;
        }
    }

    // A computer train goes over at once, without a window or a hub event.
    private void GoNextRoute(Train train) => GoOver(train.routeFollower);

    /// <summary>The player pressed the next-route button: the head car goes over and heads for <see cref="newItemPoint"/> itself.</summary>
    private void GoNextRoute()
    {
        if (!CloseChoice(Choice.NextRoute) || PlayerTrain == null)
        {
            return;
        }

        GoOver(PlayerTrain.routeFollower);
        if (tailWaiting)
        {
            tailWaiting = false;
            GoOver(TailFollower(PlayerTrain!));
        }
    }

    /// <summary>The player pressed the depot button: the train goes on along this route into the depot.</summary>
    private void GoDepo() => CloseChoice(Choice.CurrentRoute);

    private bool CloseChoice(Choice chosen)
    {
        RemoveHandlers();
        StopAllRoutines();
        if (choice != Choice.Open)
        {
            return false;
        }

        choice = chosen;
        return true;
    }

    private IEnumerator CloseAtSplit()
    {
        while (!PassedSplit())
        {
            yield return Wait.PhysicsStep;
        }

        Log.Info($"Route choice {SceneObject.Name} closed: the train passed the split");
        CloseChoice(Choice.CurrentRoute);
        if (view != null)
        {
            view.CloseWindow();
        }
        else
        {
            ChooseWayView.CloseWindows();
        }
    }

    private bool PassedSplit()
    {
        if (PlayerTrain == null || PlayerTrain.routeFollower == null)
        {
            return true;
        }

        var follower = PlayerTrain.routeFollower!;
        if (follower.currentRoute != choiceRoute || choiceRoute == null || follower.currentPoint == null)
        {
            return true;
        }

        if (splitIndex < 0)
        {
            return false;
        }

        var index = choiceRoute.points.IndexOf(follower.currentPoint!);
        return follower.forward ? index > splitIndex : index < splitIndex;
    }

    // The waypoint of this route nearest to where the other route goes on; -1 when either is missing.
    private int SplitIndex()
    {
        if (choiceRoute == null || newItemPoint == null)
        {
            return -1;
        }

        var target = newItemPoint.Transform.Position;
        var points = choiceRoute.points;
        var best = -1;
        var bestM = float.MaxValue;
        for (var i = 0; i < points.Count; i++)
        {
            var m = Vector3.Distance(points[i].Transform.Position, target);
            if (m < bestM)
            {
                (best, bestM) = (i, m);
            }
        }

        return best;
    }

    private void GoOver(RouteFollower? follower)
    {
        if (follower != null)
        {
            follower.GoOver(newRoute, newItemPoint, forward);
        }
    }

    private static RouteFollower? TailFollower(MainTrain train) =>
        train.vagons.Length > 0 && train.vagons[^1] != null ? train.vagons[^1].GetComponent<RouteFollower>() : null;

    private void RemoveHandlers()
    {
        ChooseWayView.onNextRouteBtnClick -= GoNextRoute;
        ChooseWayView.onDepoBtnClick -= GoDepo;
    }
}
