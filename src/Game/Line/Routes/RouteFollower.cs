using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// Walks a train along its route. On the head car it drags the steering target that the engine drives at
/// and runs each waypoint's actions as the train's front reaches it; on the last car it walks the same
/// waypoints behind the train and runs their tail actions.
/// </summary>
/// <remarks>
/// It runs after the engine and the cars in each physics step, so it measures where the train now stands.
/// </remarks>
[ExecutionOrder(TrainStepOrder.Cars + 10)]
public partial class RouteFollower : Component
{
    /// <summary>How far the target closes on the waypoint per second, as a fraction.</summary>
    private const float TargetPull = 5f;

    /// <summary>The reach distance grows by a metre for every 5 m/s.</summary>
    private const float ReachPerMps = 1f / 5f;

    private TrainEngine? trainEngine;

    private Train? train;

    private MainTrain? mainTrain;

    /// <summary>Travel along <see cref="currentRoute"/>: true from index 0 upward.</summary>
    public bool forward;

    /// <summary>Which branch to take at the end of the route; back to unknown on every change of route.</summary>
    public RouteDirection direction = RouteDirection.Unknown;

    /// <summary>The steering target; the head car's template gives it, the last car's follower makes its own.</summary>
    public Transform? target;

    public Route? currentRoute;

    /// <summary>The waypoint being approached; none once the end of the track has been reached.</summary>
    public itemRoute? currentPoint;

    /// <summary>The last waypoint of the track, once it has been reached: the buffer stop the train stands at.</summary>
    public itemRoute? endOfTrack;

    /// <summary>The route that <see cref="PrevRoute"/> returns to.</summary>
    public Route? prevRoute;

    /// <summary>The reach distance: a waypoint counts as reached when the train's front is nearer than this.</summary>
    public float damper = 1f;

    /// <summary>The point of the train measured against the waypoints.</summary>
    public Transform? TrainFront;

    /// <summary>True on the last car's follower, which runs the waypoints' tail actions.</summary>
    public bool backFollover;

    protected override void Start() => StartRoutine(StartFollowing());

    protected override void FixedUpdate()
    {
        // Every action is told the train's head car, so nothing is reached before it is known.
        if (!GameActivity.GameRunning() || trainEngine == null || mainTrain == null)
        {
            return;
        }

        if (currentPoint != null)
        {
            endOfTrack = null;
        }

        if (currentPoint != null && target != null && TrainFront != null)
        {
            var waypoint = currentPoint.Transform.Position;
            var fraction = Scalars.Clamp01(TargetPull * Time.DeltaTime);
            target.Position += (waypoint - target.Position) * fraction;
            if (Vector3.Distance(TrainFront.Position, waypoint) < damper)
            {
                NextPoint();
            }
        }

        damper = MathF.Max(1f, trainEngine.speed * ReachPerMps);
    }

    private IEnumerator StartFollowing()
    {
        train = GetComponent<Train>();
        while (train != null && train.trainController == null)
        {
            yield return null;
        }

        if (train == null)
        {
            yield break;
        }

        trainEngine = train.trainController;
        mainTrain = trainEngine!.GetComponent<MainTrain>();
        if (!backFollover)
        {
            trainEngine.target = target;
        }

        if (TrainFront == null)
        {
            TrainFront = backFollover ? train.backLink : mainTrain == null ? null : mainTrain.PointFront;
        }

        if (target == null)
        {
            target = MakeTarget();
        }

        target.SetParent(null);
        CopyFromHeadFollower();
    }

    private Transform MakeTarget()
    {
        var made = Utils.CreateEmpty(SceneObject).Transform;
        var front = TrainFront == null ? Transform : TrainFront!;
        made.Position = front.Position + (front.Forward * 10f);
        return made;
    }

    private void CopyFromHeadFollower()
    {
        var head = mainTrain == null ? null : mainTrain.routeFollower;
        if (head == null || head == this)
        {
            return;
        }

        if (currentRoute == null)
        {
            currentRoute = head.currentRoute;
        }

        if (currentPoint == null)
        {
            currentPoint = head.currentPoint;
        }

        if (backFollover)
        {
            forward = head.forward;
        }
    }
}
