using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// The stop game on its own: a 30 m platform along +Z from z 0 to the stop mark at z 30, and the player's
/// train whose front is walked towards the mark half a metre per physics step along a path of distances.
/// </summary>
internal sealed class StopGameRig : IDisposable
{
    public const float PlatformM = 30f;

    public StopGameRig()
    {
        Game = new SceneObject("StopGame").AddComponent<StationStopTrain_MiniGame>();
        Mood = new SceneObject("Mood").AddComponent<MoodManager>();
        Train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        Train.canMove = false;
        Start = new SceneObject("StartTarget").Transform;
        Mark = new SceneObject("Target").Transform;
        Mark.Position = new Vector3(0f, 0f, PlatformM);
        Board = new SceneObject("StopBoard").Transform;
        Board.Position = new Vector3(1.9f, 0f, PlatformM - Game.BoardBeforeMarkM);
        Walker = Train.SceneObject.AddComponent<FrontWalker>();
        foreach (var name in new[] { EventNames.MiniGameStop_Good, EventNames.MiniGameStop_Normal, EventNames.MiniGameStop_Bad, EventNames.MiniGameStop_VeryBad })
        {
            EventAgregator.AddListener(name, () => Grades.Add(name));
        }

        StationStopTrain_MiniGame.WrongStopHandler += () => WrongStops++;
        Game.resultPopUpWindowHandler += shown => PopUps.Add(shown);
        Game.setTextResultHandler += text => Texts.Add(text);
        Host.Step();
        Mood.MoodState = MoodManager.State.Activated;
        Mood.MoodPercent = 50f;
    }

    public GameRun Run { get; } = new(resourcesRoot: GameRun.ShippedResources);

    public HeadlessHost Host => Run.Host;

    public StationStopTrain_MiniGame Game { get; }

    public MoodManager Mood { get; }

    public MainTrain Train { get; }

    public Transform Start { get; }

    public Transform Mark { get; }

    /// <summary>Beside the track, level with the middle of the best band, turned along the travel (+Z).</summary>
    public Transform Board { get; }

    public FrontWalker Walker { get; }

    public List<string> Grades { get; } = [];

    public List<bool> PopUps { get; } = [];

    public List<string> Texts { get; } = [];

    public int WrongStops { get; private set; }

    /// <summary>Puts the front this far before the mark, arms the game, then walks the front through the distances.</summary>
    public void Approach(float fromM, params float[] distancesM)
    {
        Arm(fromM);
        Walk(distancesM);
    }

    /// <summary>The train arrives with its front this far before the mark.</summary>
    public void Arm(float fromM)
    {
        Walker.PlaceFront(fromM);
        Game.SetTransform(Start, Mark, Train, Board);
    }

    /// <summary>Walks the front on through the distances, a few steps standing at the last.</summary>
    public void Walk(params float[] distancesM) => Host.StepPhysics(Walker.WalkThrough(distancesM) + 5);

    public void Dispose() => Run.Dispose();
}

/// <summary>Moves the head car so its front stands a given distance before the stop mark, once per physics step.</summary>
[ExecutionOrder(TrainStepOrder.Cars + 50)]
internal sealed class FrontWalker : Component
{
    private const float StepM = 0.5f;

    private readonly Queue<float> path = new();

    private float at;

    /// <summary>Reported as the train's speed while walking; 0 stands.</summary>
    public float speedMps;

    public void PlaceFront(float distanceM)
    {
        at = distanceM;
        var train = GetComponent<MainTrain>()!;
        var front = train.PointFront!.LocalPosition.Z;
        Transform.Position = new Vector3(0f, 0f, StopGameRig.PlatformM - distanceM - front);
    }

    /// <summary>Queues the walk from where the front is through each distance in half-metre steps; returns the steps.</summary>
    public int WalkThrough(float[] distancesM)
    {
        var from = at;
        foreach (var to in distancesM)
        {
            var count = (int)MathF.Ceiling(MathF.Abs(to - from) / StepM);
            for (var i = 1; i <= count; i++)
            {
                path.Enqueue(from + ((to - from) * i / count));
            }

            from = to;
        }

        return path.Count;
    }

    protected override void FixedUpdate()
    {
        if (path.TryDequeue(out var distance))
        {
            PlaceFront(distance);
        }

        GetComponent<TrainEngine>()!.speed = speedMps;
    }
}
