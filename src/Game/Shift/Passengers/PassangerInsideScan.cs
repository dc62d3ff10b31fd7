using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// A car's interior box. While the train stands it counts passengers of the player's train in and out as they
/// cross it; when the doors close it takes aboard everyone standing in it.
/// </summary>
public class PassangerInsideScan : Component
{
    private const int MaxFound = 256;

    // One buffer for all scans: they run one after another on the main thread.
    private static readonly Collider[] Found = new Collider[MaxFound];

    /// <summary>The head car when the box is on one, else the car.</summary>
    public Train? train;

    private BoxCollider? box;

    protected override void Awake()
    {
        box = GetComponent<BoxCollider>();
        var head = GetComponentInParent<MainTrain>();
        train = head != null ? head : GetComponentInParent<VagonTrain>();
    }

    // At the car's start, long before any passenger hears the train: the scan runs first at door closing.
    protected override void Start()
    {
        if (train is VagonTrain car && car.trainState == null)
        {
            car.onInit += Subscribe;
            return;
        }

        Subscribe();
    }

    protected override void OnDestroy()
    {
        if (train != null && train.trainState != null)
        {
            train.trainState.onStateChange -= ScanForItems;
        }

        if (train is VagonTrain car)
        {
            car.onInit -= Subscribe;
        }
    }

    public void ScanForItems(TrainState.State state)
    {
        if (state == TrainState.State.onStationExit)
        {
            ScanInvoke();
        }
    }

    /// <summary>The doors close: everyone in the box rides.</summary>
    public void ScanInvoke()
    {
        if (train == null || box == null)
        {
            return;
        }

        train.passangersInTrain.Clear();

        // The box follows the car as it stands, turned cars included.
        var rotation = Transform.Rotation;
        var center = Transform.TransformPoint(box.Center);
        var half = box.Size * Vector3.Abs(Transform.LossyScale) / 2f;
        ExtDebug.DrawBox(center, half, rotation, Color.White);
        var count = Physics.OverlapBoxNonAlloc(center, half, Found, rotation);
        var player = IsPlayer;
        for (var i = 0; i < count; i++)
        {
            var passanger = Found[i].GetComponentInParent<PassangerController>();
            Found[i] = null!;
            if (passanger == null)
            {
                continue;
            }

            TakeAboard(passanger!, player);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var passanger = other.GetComponentInParent<PassangerController>();
        if (passanger == null || !Standing || passanger.state != PState.goSit)
        {
            return;
        }

        if (IsPlayer && !passanger.countedAboard)
        {
            passanger.countedAboard = true;
            PassangersCountController.CountIn();
        }

        passanger.state = PState.inside;
    }

    protected override void OnTriggerExit(Collider other)
    {
        var passanger = other.GetComponentInParent<PassangerController>();
        if (passanger == null || !Standing)
        {
            return;
        }

        if (passanger.state == PState.goExit)
        {
            passanger.SetAreaMask(PassangerController.PlatformMask);
        }

        if (IsPlayer && passanger.countedAboard)
        {
            passanger.countedAboard = false;
            PassangersCountController.CountOut();
        }
    }

    private bool IsPlayer => train != null && train.mainTrain != null && train.mainTrain.isPlayer;

    private bool Standing => train != null && train.trainController != null && train.trainController.speed == 0f;

    private void TakeAboard(PassangerController passanger, bool player)
    {
        passanger.state = PState.inside;
        if (passanger.station != null)
        {
            passanger.station.DeletePassanger(passanger);
        }

        passanger.Transform.SetParent(Transform);
        train!.passangersInTrain.Add(passanger);
        if (player && !passanger.countedAboard)
        {
            // Walked in while the train still moved, so no trigger counted it.
            passanger.countedAboard = true;
            PassangersCountController.CountIn();
        }

        passanger.Disable();
        passanger.OnSitTrain();
    }

    private void Subscribe()
    {
        if (train != null && train.trainState != null)
        {
            train.trainState.onStateChange += ScanForItems;
        }
    }
}
