using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// Watches the player's doors and standing still: doors closed too soon, kept open too long at a platform
/// with passengers aboard, or a stop in the tunnel. Each fault raises <see cref="WrongDoorsHandler"/>, and
/// only while the passengers' mood runs.
/// </summary>
public partial class DoorsWait : Component
{
    private const string CheckStationCall = nameof(CheckStation);

    /// <summary>The platform checks begin this long after they are started, then run every second.</summary>
    private const float FirstCheckSeconds = 10f;

    private const float CheckEverySeconds = 1f;

    /// <summary>Below this a train counts as standing.</summary>
    private const float StandingMps = 1f;

    /// <summary>Closing the doors within this many seconds of opening them is a fault.</summary>
    public float delay;

    /// <summary>Seconds at a platform before each platform penalty.</summary>
    public float delayStation = 15f;

    /// <summary>When the player's doors last began to open.</summary>
    public float timeOpened;

    /// <summary>When the current platform wait began: the checks were started or the last platform penalty given.</summary>
    public float lastCheckTime;

    static DoorsWait() => Run.RegisterStaticReset(() => WrongDoorsHandler = NoHandler);

    /// <summary>The doors-and-waiting fail signal.</summary>
    public static event Action WrongDoorsHandler = NoHandler;

    private static bool MoodActive => MoodManager.Instance != null && MoodManager.Instance.MoodState == MoodManager.State.Activated;

    public void OnOpenDoors() => timeOpened = Time.Now;

    public void StartCheckStation()
    {
        lastCheckTime = Time.Now;
        if (MoodActive)
        {
            StartChecks();
        }
    }

    /// <summary>The too-soon check: a close at exactly <see cref="delay"/> seconds still counts.</summary>
    public void OnCloseDoors()
    {
        if (Time.Now - timeOpened > delay)
        {
            return;
        }

        CDebug.Log("Слишком быстро закрыли двери");
        if (MoodActive)
        {
            WrongDoorsHandler();
        }
    }

    public void EndCheckStation() => CancelInvoke(CheckStationCall);

    public void StartCheckingTime(bool isTrainEmpty)
    {
        if (isTrainEmpty)
        {
            EndCheckStation();
        }
        else
        {
            StartCheckFirst();
        }
    }

    /// <summary>The first passenger boarded: the platform wait starts again from now.</summary>
    public void StartCheckFirst()
    {
        lastCheckTime = Time.Now;
        StartChecks();
    }

    /// <summary>Ends the standing check.</summary>
    public void StopCheckTooSlow() => StopAllRoutines();

    /// <summary>One platform check: a penalty for every <see cref="delayStation"/> seconds at the platform.</summary>
    public void CheckStation()
    {
        var player = Train.player;
        if (Time.Now - lastCheckTime <= delayStation || player == null || player.currentStation == null
            || player.trainController == null || player.trainController.speed >= StandingMps)
        {
            return;
        }

        lastCheckTime = Time.Now;
        if (MoodActive)
        {
            MoodManager.Instance!.ChangeMood(-10f);
            WrongDoorsHandler();
        }
    }

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.OpenDoors, OnOpenDoors);
        EventAgregator.AddListener(EventNames.OpenDoors, StartCheckStation);
        EventAgregator.AddListener(EventNames.CloseDoors, OnCloseDoors);
        EventAgregator.AddListener(EventNames.CloseDoors, EndCheckStation);
        PassangersCountController.isTrainEmptyHandler += StartCheckingTime;
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.OpenDoors, OnOpenDoors);
        EventAgregator.RemoveListener(EventNames.OpenDoors, StartCheckStation);
        EventAgregator.RemoveListener(EventNames.CloseDoors, OnCloseDoors);
        EventAgregator.RemoveListener(EventNames.CloseDoors, EndCheckStation);
        PassangersCountController.isTrainEmptyHandler -= StartCheckingTime;
    }

    protected override void Start() => StartRoutine(WatchStanding());

    // Two starts run two schedules side by side until the doors close.
    private void StartChecks() => InvokeRepeating(CheckStationCall, FirstCheckSeconds, CheckEverySeconds);

    private IEnumerator WatchStanding()
    {
        while (Train.player == null)
        {
            yield return null;
        }

        // One wait for every round: it starts again each time it is yielded.
        var aSecond = Wait.Seconds(1f);
        while (true)
        {
            TickStanding(Train.player);
            yield return aSecond;
        }
    }

    private static void NoHandler()
    {
    }
}
