using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// The passengers' mood, 0 to 100. It runs only while passengers ride the player's train; every change is
/// eased over <see cref="DurationLerp"/> seconds of real time and the value reached is recorded for the
/// shift's mean. It takes away mood for a missed station, a doors fault and hard braking while it runs.
/// </summary>
public class MoodManager : Component
{
    public const string MoodModeKey = "MoodMode";

    /// <summary>The manager starts following the train a moment after it starts, once the train is there.</summary>
    private const float SubscribeDelaySeconds = 0.4f;

    public enum State
    {
        Activated = 0,
        Deactivated = 1,
    }

    public static MoodManager? Instance;

    public State MoodState = State.Deactivated;

    /// <summary>The mood; during a change it keeps the start value and takes the new one when the change ends.</summary>
    public float MoodPercent;

    public float DurationLerp = 1f;

    public bool busy;

    /// <summary>The value reached by each change since the last mean.</summary>
    public List<float> NumbersMood = [];

    /// <summary>Mood bands: good from 60, middle from 40, bad below.</summary>
    public Color GoodMood = new(0.25f, 0.78f, 0.33f);

    public Color MiddleMood = new(0.96f, 0.69f, 0.13f);

    public Color BadMood = new(0.87f, 0.2f, 0.18f);

    /// <summary>The colour of the running change.</summary>
    public Color CurColor;

    private const float GoodFrom = 60f;

    private const float MiddleFrom = 40f;

    private const float StationPenalty = -20f;

    private const float DoorsPenalty = -20f;

    private const float HardBrakePenalty = -20f;

    private const float DepotPenalty = -30f;

    private TrainState? followedState;

    private Routine? running;

    private float runningReached;

    private bool subscribed;

    // The views' own empty-train handlers, added to the train's signal beside SetMood.
    private Action<bool>? viewsOnEmptySignal;

    static MoodManager() => Run.RegisterStaticReset(() => Instance = null);

    /// <summary>Raised with the mood to show while a change runs and once more with the value reached.</summary>
    public event Action<float> UpdateMoodHandler = static _ => { };

    /// <summary>Raised with true when the train is empty and the mood is off.</summary>
    public event Action<bool> IsTrainEmptyhandler = static _ => { };

    /// <summary>Raised each frame of a change with the band colour reached and the progress 0 to 1.</summary>
    public event Action<Color, float> UpdateColorMoodHandler = static (_, _) => { };

    /// <summary>Raised each frame of a change with the fill reached (0 to 1) and the progress 0 to 1.</summary>
    public event Action<float, float> UpdateFillAmountHandler = static (_, _) => { };

    /// <summary>
    /// Moves the mood by <paramref name="target"/> percent, within 0 to 100. It does not look at
    /// <see cref="MoodState"/>, and a change asked for while another runs is dropped, not queued.
    /// </summary>
    public void ChangeMood(float target)
    {
        if (!busy)
        {
            running = StartRoutine(Change(target));
        }
    }

    /// <summary>The colour band of a mood value.</summary>
    public Color ColorFor(float mood) => mood >= GoodFrom ? GoodMood : mood >= MiddleFrom ? MiddleMood : BadMood;

    /// <summary>The shift's mean mood, stored in the profile; 0 with nothing recorded, and the profile is left alone.</summary>
    public float SetFinalNumber()
    {
        if (NumbersMood.Count == 0)
        {
            return 0f;
        }

        var mean = NumbersMood.Sum() / NumbersMood.Count;
        Stats.MainPassMood = mean;
        NumbersMood.Clear();
        return mean;
    }

    /// <summary>
    /// The empty-train signal: false when the first passenger boards, true when the last one leaves. A change
    /// still running is finished at once first, so the switch is never lost.
    /// </summary>
    public void SetMood(bool sel)
    {
        if (!PlayerPrefsHelper.GetBool(MoodModeKey))
        {
            return;
        }

        FinishRunningChange();

        MoodState = sel ? State.Deactivated : State.Activated;
        IsTrainEmptyhandler(sel);
        MoodPercent = 0f;
        if (!sel)
        {
            ChangeMood(100f);
        }
    }

    protected override void Start()
    {
        Instance = this;
        MoodPercent = 0f;
        IsTrainEmptyhandler(true);
        MoodState = State.Deactivated;
        if (!PlayerPrefsHelper.HasKey(MoodModeKey))
        {
            PlayerPrefsHelper.SetBool(MoodModeKey, true);
        }

        Invoke(nameof(Subscribe), SubscribeDelaySeconds);
    }

    /// <summary>
    /// The player's train state: opening the doors at a platform cheers the passengers, unless the stop game
    /// was played there, which settles the mood itself, a spoiled stop included. The microphone button
    /// follows the platform stay.
    /// </summary>
    public void ActionOnStation(TrainState.State state)
    {
        if (state == TrainState.State.onStationStay)
        {
            var game = StationStopTrain_MiniGame.Instance;
            if (game != null && !game.isActiveMiniGame() && !game.armedAtStation && MoodState == State.Activated)
            {
                ChangeMood(30f);
            }

            TellVoice(atStation: true);
        }
        else if (state == TrainState.State.onStationExit)
        {
            TellVoice(atStation: false);
        }
    }

    // The microphone button shows only while the doors are open at a platform.
    private static void TellVoice(bool atStation)
    {
        var voice = VoiceManager.Instance;
        if (voice != null)
        {
            voice.isStation = atStation;
            voice.VoiceButtonStatus();
        }
    }

    protected override void OnDisable()
    {
        if (followedState != null)
        {
            followedState.onStateChange -= ActionOnStation;
            followedState = null;
        }

        if (!subscribed)
        {
            return;
        }

        subscribed = false;
        TrainSpeedControlManager.WrongEventSpeedHandler -= OnMissedStation;
        GameController.WrongPassangersHandler -= OnDepotWithPassengers;
        TrainPassangerMood.HardBreakHandler -= OnHardBrake;
        if (viewsOnEmptySignal != null)
        {
            PassangersCountController.isTrainEmptyHandler -= viewsOnEmptySignal;
            viewsOnEmptySignal = null;
        }

        PassangersCountController.isTrainEmptyHandler -= SetMood;
        DoorsWait.WrongDoorsHandler -= OnDoorsFault;
    }

    // The walking passenger has no train of the player's to follow.
    private void Subscribe()
    {
        var player = Train.player;
        if (Stats.CharacterMode == 0 && player != null && player.trainState != null && followedState == null)
        {
            followedState = player.trainState;
            followedState.onStateChange += ActionOnStation;
        }

        if (subscribed)
        {
            return;
        }

        subscribed = true;
        TrainSpeedControlManager.WrongEventSpeedHandler += OnMissedStation;
        GameController.WrongPassangersHandler += OnDepotWithPassengers;
        TrainPassangerMood.HardBreakHandler += OnHardBrake;
        viewsOnEmptySignal = IsTrainEmptyhandler;
        PassangersCountController.isTrainEmptyHandler += viewsOnEmptySignal;
        PassangersCountController.isTrainEmptyHandler += SetMood;
        DoorsWait.WrongDoorsHandler += OnDoorsFault;
    }

    private void OnMissedStation() => PenaltyWhileActive(StationPenalty);

    private void OnDepotWithPassengers() => PenaltyWhileActive(DepotPenalty);

    private void OnHardBrake() => PenaltyWhileActive(HardBrakePenalty);

    private void OnDoorsFault() => PenaltyWhileActive(DoorsPenalty);

    private void PenaltyWhileActive(float change)
    {
        if (MoodState == State.Activated)
        {
            ChangeMood(change);
        }
    }

    private void FinishRunningChange()
    {
        if (!busy)
        {
            return;
        }

        StopRoutine(running);
        UpdateFillAmountHandler(runningReached / 100f, 1f);
        UpdateColorMoodHandler(CurColor, 1f);
        Reach(runningReached);
    }

    private void Reach(float reached)
    {
        running = null;
        MoodPercent = reached;
        NumbersMood.Add(reached);
        UpdateMoodHandler(reached);
        busy = false;
    }

    // Real time, so a change finishes while the game is paused.
    private IEnumerator Change(float delta)
    {
        busy = true;
        var reached = Math.Clamp(MoodPercent + delta, 0f, 100f);
        runningReached = reached;
        CurColor = ColorFor(reached);
        var end = Time.RealTimeSinceStartup + DurationLerp;
        while (Time.RealTimeSinceStartup < end)
        {
            var progress = 1f - ((end - Time.RealTimeSinceStartup) / DurationLerp);
            UpdateFillAmountHandler(reached / 100f, progress);
            UpdateColorMoodHandler(CurColor, progress);
            UpdateMoodHandler(MoodPercent + ((reached - MoodPercent) * progress));
            yield return null;
        }

        Reach(reached);
    }
}
