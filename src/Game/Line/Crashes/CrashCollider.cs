using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>
/// A car's crash trigger. When the player's crash trigger enters a computer train's, the collision is graded
/// once, from the player's crash; the other train only shows its own wreck. Both trains stop where they are.
/// </summary>
public class CrashCollider : Component
{
    public const string CrashTag = "CrashCollider";

    /// <summary>The car this trigger belongs to.</summary>
    public Train? thisTrain;

    /// <summary>Set once the car's head car is known.</summary>
    public bool init;

    /// <summary>Grades the player's crash at the train's own speed and leaves its engines off.</summary>
    public static void CrashPlayer(MainTrain train)
    {
        if (train.crashTrain != null)
        {
            train.crashTrain!.Crash(SpeedOf(train));
        }

        StopEngines(train);
    }

    /// <summary>Disables the head car's engine and every car's engine: a wreck stands, and reads as standing.</summary>
    public static void StopEngines(MainTrain train)
    {
        if (train.trainController != null)
        {
            train.trainController!.speed = 0f;
            train.trainController.Enabled = false;
        }

        foreach (var car in train.vagons)
        {
            if (car != null && car.GetComponent<VagonEngine>() is { } engine)
            {
                engine.speed = 0f;
                engine.Enabled = false;
            }
        }
    }

    protected override void Start() => StartRoutine(FindTrain());

    protected override void OnTriggerEnter(Collider other)
    {
        if (!init || !other.CompareTag(CrashTag) || other.GetComponentInParent<Train>() is not { } otherCar)
        {
            return;
        }

        var player = otherCar.mainTrain;
        var own = thisTrain!.mainTrain;
        if (player == null || player != Train.player || player == own || own == null)
        {
            return;
        }

        // A wreck whose engine is already off has been graded; a second car touching in it is the same collision.
        if (player!.trainController == null || !player.trainController!.Enabled)
        {
            return;
        }

        // Both wrecks show where the cars met, which for a train hit from behind is far from its head car.
        var contact = (other.Transform.Position + Transform.Position) / 2f;

        MoveEffects(player, contact);
        MoveEffects(own!, contact);
        // A standing train hit at speed is wrecked by that speed: the other train shows the collision's band.
        var collisionMps = Math.Max(SpeedOf(player), SpeedOf(own!));
        CrashPlayer(player);
        if (own!.crashTrain != null)
        {
            own.crashTrain!.ShowCrash(CrashTrain.Grade(collisionMps));
        }

        StopEngines(own);
    }

    private static void MoveEffects(MainTrain train, Vector3 contact)
    {
        if (train.crashTrain != null)
        {
            var effects = train.crashTrain!.Transform;
            effects.Position = new Vector3(contact.X, effects.Position.Y, contact.Z);
        }
    }

    private static float SpeedOf(MainTrain train) => train.trainController == null ? 0f : train.trainController!.speed;

    private IEnumerator FindTrain()
    {
        while (thisTrain == null || thisTrain!.mainTrain == null)
        {
            thisTrain = GetComponentInParent<Train>();
            if (thisTrain != null && thisTrain!.mainTrain != null)
            {
                break;
            }

            yield return null;
        }

        init = true;
    }
}
