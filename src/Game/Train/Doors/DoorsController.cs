using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The head car's doors: it gathers every door pair of the train, opens the platform side at a station and
/// closes the doors again, moving the train state to the stay and the exit. On the player's train it also
/// drives the door buttons, plays the door sounds and announces "OpenDoors" and "CloseDoors".
/// </summary>
/// <remarks>
/// A request that does not find the doors fully closed (to open) or fully open (to close) is ignored, so no
/// request interrupts a movement.
/// </remarks>
public partial class DoorsController : Component
{
    public const string PneumoSound = "train_pneumo";

    public MainTrain? mainTrain;

    public List<Doors> leftDoors = [];

    public List<Doors> rightDoors = [];

    /// <summary>The shared opening fraction of the train's doors: 0 closed, 1 open.</summary>
    public float doorsNormalizePos;

    private TrainEngine? engine;

    private bool listensToButtons;

    private bool IsPlayers => mainTrain != null && mainTrain.isPlayer;

    private Station? CurrentStation => mainTrain == null ? null : mainTrain.currentStation;

    public void OpenDoors()
    {
        UpdateDoors();
        if (doorsNormalizePos > 0f)
        {
            return;
        }

        var station = CurrentStation;
        if (station != null)
        {
            if (station.leftDoors)
            {
                OpenLeftDoors();
            }
            else
            {
                OpenRightDoors();
            }

            SetState(TrainState.State.onStationStay);
        }

        if (IsPlayers)
        {
            if (DoorsSound.Instance != null)
            {
                DoorsSound.Instance.PlayOpen();
            }

            if (SoundPlayer.Instance != null)
            {
                SoundPlayer.Instance.Play(PneumoSound, 0.4f);
            }

            EventAgregator.Invoke(EventNames.OpenDoors);
            AnalyticsGame.ControlDoor();
        }
    }

    public void CloseDoors()
    {
        if (doorsNormalizePos < 1f)
        {
            return;
        }

        if (CurrentStation != null)
        {
            SetState(TrainState.State.onStationExit);
        }

        if (AllOpen(leftDoors))
        {
            StartRoutine(Closing(leftDoors));
        }

        if (AllOpen(rightDoors))
        {
            StartRoutine(Closing(rightDoors));
        }

        if (IsPlayers)
        {
            if (DoorsSound.Instance != null)
            {
                DoorsSound.Instance.PlayClose();
            }

            EventAgregator.Invoke(EventNames.CloseDoors);
            AnalyticsGame.ControlDoor();
        }
    }

    /// <summary>True when every pair of one side is open; a side without pairs counts as open.</summary>
    public bool isOpenDoors() => AllOpen(leftDoors) || AllOpen(rightDoors);

    protected override void Awake() => mainTrain = GetComponent<MainTrain>();

    protected override void OnEnable()
    {
        engine = GetComponent<TrainEngine>();
        if (engine != null)
        {
            engine.trainStoped += OnTrainStopped;
            engine.trainStarted += OnTrainStarted;
        }
    }

    protected override void OnDisable()
    {
        if (engine != null)
        {
            engine.trainStoped -= OnTrainStopped;
            engine.trainStarted -= OnTrainStarted;
        }
    }

    protected override void Start()
    {
        UpdateDoors();
        if (IsPlayers)
        {
            DoorsBtnView.RaiseChanged(isOpenDoors());
            DoorsBtnView.openDoorsClick += OpenDoors;
            DoorsBtnView.closeDoorsClick += CloseDoors;
            listensToButtons = true;
        }
    }

    protected override void OnDestroy()
    {
        if (listensToButtons)
        {
            DoorsBtnView.openDoorsClick -= OpenDoors;
            DoorsBtnView.closeDoorsClick -= CloseDoors;
        }
    }

    private void OnTrainStopped()
    {
        if (IsPlayers && CurrentStation != null && mainTrain!.trainState != null
            && mainTrain.trainState.curentState == TrainState.State.onStationEnter)
        {
            DoorsBtnView.RaiseSetViewBtn(true);
            DoorsBtnView.RaiseChanged(isOpenDoors());
        }
    }

    private void OnTrainStarted()
    {
        CloseDoors();
        if (IsPlayers)
        {
            DoorsBtnView.RaiseSetViewBtn(false);
        }
    }

    private void SetState(TrainState.State state)
    {
        if (mainTrain != null && mainTrain.trainState != null)
        {
            mainTrain.trainState.SetState(state);
        }
    }
}
