using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// A passenger of the crowd: waits at a station for a train going towards its target, walks into the nearest
/// car when the doors open, rides, alights at its target or once the target no longer lies ahead, and walks
/// to an exit, where the pool takes it back.
/// </summary>
public partial class PassangerController : Component
{
    /// <summary>The watchdog gives up on an alighting passenger of the player's train that stays put this long.</summary>
    public const float StuckSeconds = 4f;

    public const int BoardingMask = 17;

    public const int PlatformMask = 1;

    public PState state = PState.outside;

    public float minSpeed = 0.3f;

    public float maxSpeed = 5f;

    /// <summary>The top value of the walk blend.</summary>
    public float speed;

    /// <summary>The station the passenger waits at; the station sets it when it places the passenger.</summary>
    public Station? station;

    /// <summary>The waiting area's collider.</summary>
    public Collider? stayCollider;

    public Station? targetStation;

    public bool canSit;

    /// <summary>False once the passenger walks away from the platform or the train.</summary>
    public bool canGoToTrain = true;

    /// <summary>The train the passenger chose to ride; none while it waits.</summary>
    public Train? curentTrain;

    /// <summary>
    /// Counted aboard the player's train. Only a counted passenger is counted out again, so the aboard count
    /// follows the riders however they got aboard.
    /// </summary>
    public bool countedAboard;

    public Transform? transform_this;

    private Train? exitSubscribed;

    protected override void OnEnable()
    {
        transform_this = Transform;
        TakeWalking();
        speed = minSpeed;
        InvokeRepeating(nameof(ChangeSpeed), 0f, 0.3f);
        EventAgregator.AddListener(EventNames.PassangersPanic, CrashPanic);
        if (MiniGameCrashController.isPlaing)
        {
            if (AchivementController.Instance != null)
            {
                AchivementController.Instance!.SetAchiv("rebel");
            }

            StartRoutine(CrashRoutine(3f));
        }

        StartRoutine(Init());
        canGoToTrain = true;
        SetSit(false);
    }

    protected override void OnDisable()
    {
        state = PState.outside;
        stayCollider = null;
        countedAboard = false;
        CancelInvoke(nameof(ChangeSpeed));
        LeaveTrain();
        EventAgregator.RemoveListener(EventNames.PassangersPanic, CrashPanic);
        StopAllRoutines();
        stuckRoutine = null;
    }

    /// <summary>A train arrives: the passenger rides it when the target station lies ahead of the train from here.</summary>
    public void CheckTrain(Train train)
    {
        if (curentTrain != null || station == null || targetStation == null || !Ahead(train, station!).Contains(targetStation!))
        {
            return;
        }

        curentTrain = train;
        if (train.trainState != null)
        {
            train.trainState.onStateChange += OnTrainChangeState;
        }
    }

    /// <summary>Doors closed before the passenger got in: back to the waiting area.</summary>
    public void WaitTrain()
    {
        if (state != PState.goSit || !AgentReady)
        {
            return;
        }

        GoTo(GetTargetPosition());
        state = PState.outside;
    }

    /// <summary>The car scan took the passenger aboard at door closing.</summary>
    public void OnSitTrain()
    {
        if (curentTrain == null)
        {
            // Caught in a car it never chose: it has no trip, so it leaves the game.
            if (station != null)
            {
                station.DeletePassanger(this);
            }

            Destroy(SceneObject);
            return;
        }

        if (exitSubscribed != curentTrain && curentTrain.trainState != null)
        {
            curentTrain.trainState.onStateChange += WaitExit;
            exitSubscribed = curentTrain;
        }

        var player = curentTrain is MainTrain main && main.isPlayer;
        if (!player && Stats.CharacterMode != 1)
        {
            SetAnimatorEnabled(false);
        }
    }

    /// <summary>Seats the passenger on a free seat.</summary>
    public void Sit(Transform seat)
    {
        SetAgentEnabled(false);
        Transform.SetPositionAndRotation(seat.Position, seat.Rotation);
        SetSit(true);
    }

    public System.Numerics.Vector3 GetTargetPosition() =>
        stayCollider != null ? Utils.GetRandomPositionInsideCollider(stayCollider!) : Transform.Position;

    /// <summary>The stations ahead of <paramref name="from"/> in the train's direction.</summary>
    internal static List<Station> Ahead(Train train, Station from)
    {
        var manager = StationsManager.Instance;
        if (manager == null)
        {
            return [];
        }

        var forward = train.routeFollower != null && train.routeFollower.forward;
        return forward ? manager.GetNextStations(from) : manager.GetPreviosStations(from);
    }

    private IEnumerator Init()
    {
        while (stayCollider == null)
        {
            yield return null;
        }

        GoTo(GetTargetPosition());
    }

    private void OnTrainChangeState(TrainState.State trainState)
    {
        if (this == null)
        {
            return;
        }

        if (state is PState.goExit or PState.inside)
        {
            Unsubscribe(curentTrain);
            return;
        }

        switch (trainState)
        {
            case TrainState.State.inTunnel:
                Unsubscribe(curentTrain);
                curentTrain = null;
                break;
            case TrainState.State.onStationExit:
                WaitTrain();
                break;
            case TrainState.State.onStationStay when curentTrain is MainTrain main:
                StartRoutine(GoInside([main, .. main.vagons]));
                break;
        }
    }

    private IEnumerator GoInside(List<Train> cars)
    {
        foreach (var _ in cars)
        {
            yield return null;
        }

        if (state != PState.outside)
        {
            yield break;
        }

        SetAreaMask(BoardingMask);
        var position = Transform.Position;
        var nearest = cars
            .Where(c => c != null && c.stayCollider != null)
            .OrderBy(c => System.Numerics.Vector3.Distance(c.stayCollider!.Transform.Position, position))
            .FirstOrDefault();
        if (nearest == null)
        {
            yield break;
        }

        var target = Utils.GetRandomPositionInsideCollider(nearest.stayCollider!);
        var t = Scalars.InverseLerp(0f, 50f, System.Numerics.Vector3.Distance(position, target));
        speed = Scalars.Lerp(minSpeed, maxSpeed, t);
        SetAgentEnabled(false);
        SetAgentEnabled(true);
        GoTo(target);
        state = PState.goSit;
    }

    private void LeaveTrain()
    {
        Unsubscribe(curentTrain);
        UnsubscribeExit();
        curentTrain = null;
    }

    private void Unsubscribe(Train? train)
    {
        if (train != null && train.trainState != null)
        {
            train.trainState.onStateChange -= OnTrainChangeState;
        }
    }

    private void UnsubscribeExit()
    {
        if (exitSubscribed != null && exitSubscribed.trainState != null)
        {
            exitSubscribed.trainState.onStateChange -= WaitExit;
        }

        exitSubscribed = null;
    }
}
