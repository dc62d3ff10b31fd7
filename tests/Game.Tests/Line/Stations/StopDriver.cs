using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// Drives the head car like a careful driver: a steady speed, and at a platform a braking curve that brings
/// the front to a stand a set distance before the stop mark. It runs after the control scheme and before
/// the engine, and asks for half the drop it wants, since the engine applies every drop twice.
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls + 5)]
internal sealed class StopDriver : Component
{
    public float cruiseMps = 12f;

    public float brakingMps2 = 1.2f;

    /// <summary>Where the front comes to a stand: this far before the stop mark.</summary>
    public float shortOfMarkM = 2.7f;

    /// <summary>Stop with the front level with the platform's stop board, as a player aims, instead of short of the mark.</summary>
    public bool atBoard;

    /// <summary>Brake for the platform once the train has arrived; otherwise run through.</summary>
    public bool stopAtPlatform = true;

    /// <summary>Stand still; set when the stop is made, cleared by the test to drive on.</summary>
    public bool hold;

    private float asked;

    protected override void FixedUpdate()
    {
        var train = GetComponent<MainTrain>()!;
        var engine = train.trainController!;
        var wanted = hold ? 0f : cruiseMps;
        var game = StationStopTrain_MiniGame.Instance;
        if (!hold && stopAtPlatform && train.trainState!.curentState == TrainState.State.onStationEnter && game != null && game!.stopPoint != null)
        {
            var front = train.PointFront!.Position;
            var mark = game.stopPoint!.Position;
            var board = game.stopBoard;
            var left = atBoard && board != null
                ? Vector3.Dot(board!.Position - front, board.Forward)
                : new Vector2(front.X - mark.X, front.Z - mark.Z).Length() - shortOfMarkM;
            wanted = left <= 0.02f ? 0f : MathF.Min(cruiseMps, MathF.Sqrt(2f * brakingMps2 * left));
            hold = wanted == 0f;
        }

        engine.speed = wanted < asked ? (wanted + asked) / 2f : wanted;
        asked = wanted < 0.2f ? 0f : wanted;
    }
}
