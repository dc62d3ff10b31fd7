using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The train's announcer. It follows where its train is (<see cref="State"/>) and, when the cab's announcer
/// button asks, speaks the phrase sequence that fits: the next station, the station and its platform side, the
/// doors closing, a transfer, the line's end. Every phrase plays on its own flat (2D) source.
/// </summary>
public partial class AutoInformator : Component
{
    public enum StatusInfo
    {
        BeforeStation = 0,
        BeforeExitStation = 1,
        OnStation = 2,
        AfterStation = 3,
        LastStation = 4,
        ToDepo = 5,
    }

    /// <summary>The train is looked up this long after the announcer starts, once the spawner has set it.</summary>
    public const float SubscribeDelaySeconds = 0.4f;

    public StatusInfo State = StatusInfo.BeforeStation;

    public InformatorPhrase? NextStationMessage;

    public InformatorPhrase? WarningMessage;

    public InformatorPhrase? LastStationMessage;

    public InformatorPhrase? DoorsCloseMessage;

    /// <summary>The word said before a station's name; Russian texts only.</summary>
    public InformatorPhrase? StationMessage;

    public InformatorPhrase? PlatformLeft;

    public InformatorPhrase? PlatformRight;

    /// <summary>The lead-in of a transfer announcement.</summary>
    public InformatorPhrase? ChangeLine;

    public AudioSource? source;

    /// <summary>Set once the end of the line was announced at the last station: the train goes to the depot.</summary>
    public bool ToDepo;

    /// <summary>The walking passenger's announcer speaks by itself at its train's state changes.</summary>
    public bool AutoPlay;

    public MainTrain? train;

    /// <summary>The train entered a station that does not end the line for it; its platform triggers call this.</summary>
    public void OnStation()
    {
        if (State == StatusInfo.LastStation)
        {
            return;
        }

        State = StatusInfo.BeforeStation;
        ToDepo = false;
    }

    /// <summary>Follows the train's state, and with auto-play on speaks at the moments a passenger notices.</summary>
    public void ChangeState(TrainState.State state)
    {
        State = NextState(state);
        if (!AutoPlay || train == null || train.PlayerPassanger == null)
        {
            return;
        }

        var atDepotEnd = state == TrainState.State.onStationStay && State == StatusInfo.ToDepo;
        if (state is TrainState.State.onStationEnter or TrainState.State.onStationExit or TrainState.State.onDepoEnter or TrainState.State.empty || atDepotEnd)
        {
            TryPlay();
        }

        if (atDepotEnd)
        {
            EventAgregator.Invoke(EventNames.PopUpExitTrain, false);
        }
        else if (state == TrainState.State.onStationEnter && train.currentStation != null)
        {
            EventAgregator.Invoke(EventNames.PopUpEnterStation, train.currentStation.IndexStation);
        }
    }

    public void Subscribe()
    {
        if (Stats.CharacterMode == 0)
        {
            train = Train.player;
            AutoPlay = false;
        }
        else
        {
            AutoPlay = true;
        }

        if (train != null && train.trainState != null)
        {
            train.trainState.onStateChange += ChangeState;
        }
    }

    protected override void Start()
    {
        source = SceneObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        Invoke(nameof(Subscribe), SubscribeDelaySeconds);
    }

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.ClickInformator, TryPlay);
        UserSettings.SoundChanged += FollowSoundSwitch;
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.ClickInformator, TryPlay);
        UserSettings.SoundChanged -= FollowSoundSwitch;
        if (train != null && train.trainState != null)
        {
            train.trainState.onStateChange -= ChangeState;
        }
    }

    private StatusInfo NextState(TrainState.State state) => state switch
    {
        TrainState.State.inTunnel or TrainState.State.empty or TrainState.State.onStationExit when ToDepo => State,
        TrainState.State.inTunnel or TrainState.State.empty => StatusInfo.BeforeStation,
        TrainState.State.onStationExit => StatusInfo.BeforeExitStation,
        TrainState.State.onStationEnter when ToDepo || State == StatusInfo.LastStation => State,
        TrainState.State.onStationEnter => StatusInfo.OnStation,
        TrainState.State.onStationStay when ToDepo => StatusInfo.ToDepo,
        TrainState.State.onStationStay when State == StatusInfo.LastStation => State,
        TrainState.State.onStationStay => StatusInfo.AfterStation,
        _ => State,
    };

    // Sound switched off keeps the sequences running, unheard, so switching it on mid-way joins them.
    private void FollowSoundSwitch()
    {
        if (source != null)
        {
            source.Mute = !UserSettings.soundEnabled;
        }
    }
}
