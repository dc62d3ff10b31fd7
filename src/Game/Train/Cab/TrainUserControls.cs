using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The player's view controls in the cab: which camera the player looks through (the cab, outside the
/// train, or the station's cameras), and the rear-view mirror while the train stands with its doors open.
/// </summary>
public class TrainUserControls : Component
{
    public enum CameraView
    {
        Cab,
        Outside,
        Station,
    }

    /// <summary>The cab camera's object; the controls start once it is active.</summary>
    public SceneObject? CamInside;

    /// <summary>The camera that rides outside the train.</summary>
    public SceneObject? CamOutside;

    /// <summary>The head car; taken on first need.</summary>
    public MainTrain? train;

    public CameraView currentView = CameraView.Cab;

    static TrainUserControls() => Run.RegisterStaticReset(() => evtCam = NoCam);

    /// <summary>Raised with true when the player's train leaves a station.</summary>
    public static event Action<bool> evtCam = NoCam;

    /// <summary>Raises <see cref="evtCam"/>; the stations do when the player's train leaves one.</summary>
    public static void RaiseEvtCam(bool leftStation) => evtCam(leftStation);

    /// <summary>The station cameras being looked through, while <see cref="currentView"/> is the station.</summary>
    private StationCam? stationView;

    private TrainState? followed;

    private MainTrain? Train => train != null ? train : train = GetComponentInParent<MainTrain>();

    /// <summary>The cameras of the station the train is at or heading for; none when it has none.</summary>
    public StationCam? CurrentStationCam =>
        Train != null && Train.currentStation is { } station && station != null ? StationCam.Of(station) : null;

    /// <summary>The next view: cab, outside, the station (only when <paramref name="withStation"/>), cab again.</summary>
    public void NextCamera(bool withStation)
    {
        if (currentView == CameraView.Cab && CamOutside != null)
        {
            ShowOutside();
        }
        else if (currentView != CameraView.Station && withStation && CurrentStationCam != null)
        {
            GoOutside();
        }
        else
        {
            ShowCab();
        }
    }

    /// <summary>Looks through the current station's cameras, with the mirror on its platform side.</summary>
    public void GoOutside()
    {
        if (CurrentStationCam is not { } cams)
        {
            return;
        }

        EventAgregator.Invoke(EventNames.StandartCam);
        BackMirrorCamera.RaiseBackMirror(true, Train!.currentStation!.leftDoors);
        Show(CameraView.Station, cams);
    }

    public void ShowCab() => Show(CameraView.Cab, null);

    public void ShowOutside() => Show(CameraView.Outside, null);

    protected override void OnEnable() => Follow();

    protected override void Start() => Follow();

    /// <summary>A train that goes away takes its station view with it, so the next train's cab is the only camera.</summary>
    protected override void OnDisable()
    {
        Unfollow();
        if (stationView != null)
        {
            stationView.SceneObject.SetActive(false);
        }

        stationView = null;
    }

    private void Show(CameraView view, StationCam? station)
    {
        currentView = view;
        SetShown(CamInside, view == CameraView.Cab);
        SetShown(CamOutside, view == CameraView.Outside);
        if (stationView != null && stationView != station)
        {
            stationView.SceneObject.SetActive(false);
        }

        stationView = station;
        if (station != null)
        {
            station.SceneObject.SetActive(true);
        }
    }

    private static void SetShown(SceneObject? obj, bool shown)
    {
        if (obj != null)
        {
            obj.SetActive(shown);
        }
    }

    // Only the player's train follows its state; the head car may not be wired yet when this is enabled.
    private void Follow()
    {
        if (followed != null || Train == null || !Train.isPlayer || Train.trainState == null)
        {
            return;
        }

        followed = Train.trainState;
        followed.onStateChange += OnStateChange;
    }

    private void Unfollow()
    {
        // Also from a destroyed train, which the liveness check would read as absent and keep the handler.
        if (followed is not null)
        {
            followed.onStateChange -= OnStateChange;
        }

        followed = null;
    }

    private void OnStateChange(TrainState.State state)
    {
        if (Train == null)
        {
            return;
        }

        if (state == TrainState.State.onStationStay)
        {
            var station = Train.currentStation;
            BackMirrorCamera.RaiseBackMirror(true, station != null && station.leftDoors);
            return;
        }

        BackMirrorCamera.RaiseBackMirror(false, false);
        if (state == TrainState.State.inTunnel && currentView == CameraView.Station)
        {
            ShowCab();
        }
    }

    private static void NoCam(bool leftStation)
    {
    }
}
