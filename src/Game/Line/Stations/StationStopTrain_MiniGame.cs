using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The stop-accuracy game: how far from the platform's stop mark the player's train front comes to a stand,
/// graded in bands of metres while the train stands and settled when the doors open. A good stop pays silver
/// and lifts the mood, a poor one lowers it, a bad one is a wrong stop.
/// </summary>
public partial class StationStopTrain_MiniGame : Component
{
    public const string PlatformModeKey = "PlatformMode";

    /// <summary>A platform whose stop mark is this far or farther from the train front on arrival has no game.</summary>
    public const float StartRangeM = 150f;

    public enum StateStop
    {
        Good = 0,
        Norm = 1,
        Bad = 2,
        VeryBad = 3,
    }

    public static StationStopTrain_MiniGame? Instance;

    /// <summary>The running grade; it carries over to the next platform until that one measures.</summary>
    public StateStop stopScore = StateStop.Good;

    /// <summary>Stopping farther than this from the mark is bad.</summary>
    public float RedZone = 10f;

    /// <summary>The outer edge of the good band.</summary>
    public float GreenZone1 = 3.059153f;

    /// <summary>The inner edge of the good band.</summary>
    public float GreenZone2 = 2.324879f;

    /// <summary>Half the platform: the window shows while the front is nearer the mark than this.</summary>
    public float startDistance = 5f;

    public float distanceStation;

    /// <summary>Coming this close to the mark spoils the stop.</summary>
    public float EndMiniGameNumber = 0.8f;

    public Transform? stopPoint;

    /// <summary>The platform's stop board, turned along the travel; none on a line without boards.</summary>
    public Transform? stopBoard;

    /// <summary>The distance measured at the previous step.</summary>
    public float distance;

    public bool isPlaying;

    public MainTrain? train;

    /// <summary>Set once the front came within <see cref="EndMiniGameNumber"/> of the mark; cleared when a game starts.</summary>
    public bool disable;

    /// <summary>The distance measured at the current step.</summary>
    public float dist;

    public float coordX;

    public float coordZ;

    /// <summary>
    /// A game was started at the platform the train is at; it stays set until the train leaves, so the mood
    /// can tell a spoiled stop from a platform without the game.
    /// </summary>
    public bool armedAtStation;

    static StationStopTrain_MiniGame() => Run.RegisterStaticReset(static () =>
    {
        Instance = null;
        WrongStopHandler = static () => { };
    });

    /// <summary>The wrong-stop fail signal.</summary>
    public static event Action WrongStopHandler = static () => { };

    public event Action<bool> windowMiniGameHandler = static _ => { };

    public event Action<bool> resultPopUpWindowHandler = static _ => { };

    public event Action<StateStop> colorIcnResultHandler = static _ => { };

    public event Action<StateStop> colorIcnSliderHandler = static _ => { };

    public event Action<string> setTextResultHandler = static _ => { };

    public event Action<string> setMoneyViewHandler = static _ => { };

    public event Action<float> sliderValueHandler = static _ => { };

    /// <summary>Metres from the cab's front to the stop board, less than 0 past it; every measuring step.</summary>
    public event Action<float> boardDistanceHandler = static _ => { };

    /// <summary>How far before the mark the middle of the best band lies: where the stop board stands.</summary>
    public float BoardBeforeMarkM => (GreenZone1 + GreenZone2) / 2f;

    public float trainSliderValue
    {
        set => sliderValueHandler(value);
    }

    /// <summary>Arms the game for a platform when the train front is near enough to its stop mark.</summary>
    public void SetTransform(Transform? startPoint, Transform? endPoint, MainTrain t, Transform? board = null)
    {
        train = t;
        stopPoint = endPoint;
        stopBoard = board;
        if (startPoint == null || endPoint == null)
        {
            return;
        }

        distanceStation = Horizontal(startPoint.Position, endPoint.Position);
        startDistance = distanceStation / 2f;
        var front = t.PointFront == null ? t.Transform : t.PointFront!;
        if (Vector3.Distance(front.Position, endPoint.Position) < StartRangeM)
        {
            StartMiniGame(t);
        }
    }

    /// <summary>Ends the game and settles the grade.</summary>
    public void StopMiniGame()
    {
        isPlaying = false;
        windowMiniGameHandler(false);
        ScoresForStop();
        EventAgregator.RemoveListener(EventNames.OpenDoors, StopMiniGame);
        EventAgregator.RemoveListener(EventNames.EnterStation, StartMiniGame);
    }

    /// <summary>The train leaves the platform: the game ends, and the platform no longer counts as played.</summary>
    public void LeaveStation()
    {
        StopMiniGame();
        armedAtStation = false;
    }

    public bool isActiveMiniGame() => !disable;

    protected override void Awake()
    {
        Instance = this;
        if (!PlayerPrefsHelper.HasKey(PlatformModeKey))
        {
            PlayerPrefsHelper.SetBool(PlatformModeKey, true);
        }
    }

    private static float Horizontal(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    // Along the track at the board, so its place beside the track does not count; without a board, from the band's middle.
    private float ToBoard(Vector3 front)
    {
        if (stopBoard == null)
        {
            return dist - BoardBeforeMarkM;
        }

        var along = stopBoard.Forward;
        var toBoard = stopBoard.Position - front;
        return (toBoard.X * along.X) + (toBoard.Z * along.Z);
    }

    private void StartMiniGame(object t)
    {
        if (MiniGameCrashController.isPlaing || !PlayerPrefsHelper.GetBool(PlatformModeKey))
        {
            return;
        }

        if (t is not Train graded || graded.mainTrain == null)
        {
            CDebug.LogError("StartMiniGame object is not Train!");
            return;
        }

        isPlaying = true;
        armedAtStation = true;
        StartRoutine(Measure(graded.mainTrain!));
        EventAgregator.RemoveListener(EventNames.OpenDoors, StopMiniGame);
        EventAgregator.RemoveListener(EventNames.EnterStation, StartMiniGame);
        EventAgregator.AddListener(EventNames.OpenDoors, StopMiniGame);
        EventAgregator.AddListener(EventNames.EnterStation, StartMiniGame);
    }

    // Measured at once and after every physics step, so the grade is the same at any frame rate.
    private IEnumerator Measure(MainTrain head)
    {
        disable = false;
        while (isPlaying && stopPoint != null && head != null)
        {
            var front = head.PointFront == null ? head.Transform : head.PointFront!;
            distance = Distance(stopPoint.Position, front.Position);
            boardDistanceHandler(ToBoard(front.Position));
            yield return Wait.PhysicsStep;
        }
    }
}
