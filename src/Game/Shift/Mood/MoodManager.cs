using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// The passengers' mood, 0 to 100. It runs only while passengers ride the player's train; every change is
/// eased over <see cref="DurationLerp"/> seconds of real time and the value reached is recorded for the
/// shift's mean.
/// </summary>
public class MoodManager : Component
{
    private const string MoodModeKey = "MoodMode";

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

    private TrainState? followedState;

    static MoodManager() => Run.RegisterStaticReset(() => Instance = null);

    /// <summary>Raised with the mood to show while a change runs and once more with the value reached.</summary>
    public event Action<float> UpdateMoodHandler = static _ => { };

    /// <summary>Raised with true when the train is empty and the mood is off.</summary>
    public event Action<bool> IsTrainEmptyhandler = static _ => { };

    /// <summary>
    /// Moves the mood by <paramref name="target"/> percent, within 0 to 100. It does not look at
    /// <see cref="MoodState"/>, and a change asked for while another runs is dropped, not queued.
    /// </summary>
    public void ChangeMood(float target)
    {
        if (!busy)
        {
            StartRoutine(Change(target));
        }
    }

    /// <summary>The empty-train signal: false when the first passenger boards, true when the last one leaves.</summary>
    public void SetMood(bool sel)
    {
        if (busy || !PlayerPrefsHelper.GetBool(MoodModeKey))
        {
            return;
        }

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
    /// was played there, which settles the mood itself, a spoiled stop included.
    /// </summary>
    public void ActionOnStation(TrainState.State state)
    {
        if (state != TrainState.State.onStationStay)
        {
            return;
        }

        var game = StationStopTrain_MiniGame.Instance;
        if (game != null && !game.isActiveMiniGame() && !game.armedAtStation && MoodState == State.Activated)
        {
            ChangeMood(30f);
        }
    }

    protected override void OnDisable()
    {
        if (followedState != null)
        {
            followedState.onStateChange -= ActionOnStation;
            followedState = null;
        }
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
    }

    // Real time, so a change finishes while the game is paused.
    private IEnumerator Change(float delta)
    {
        busy = true;
        var reached = Math.Clamp(MoodPercent + delta, 0f, 100f);
        var end = Time.RealTimeSinceStartup + DurationLerp;
        while (Time.RealTimeSinceStartup < end)
        {
            var progress = 1f - ((end - Time.RealTimeSinceStartup) / DurationLerp);
            UpdateMoodHandler(MoodPercent + ((reached - MoodPercent) * progress));
            yield return null;
        }

        MoodPercent = reached;
        NumbersMood.Add(reached);
        UpdateMoodHandler(reached);
        busy = false;
    }
}
