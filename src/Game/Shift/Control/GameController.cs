using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Train;

/// <summary>
/// The shift's single instance: the trips of this shift, how many cars the spawner puts behind the head car,
/// the flags that the stations and the cab cameras share, and the depot-with-passengers fail signal.
/// </summary>
public class GameController : Component
{
    public const string ExemplaryDriverAchiv = "exemplary_driver";

    public const string FavoriteTrainAchiv = "favorite_train";

    /// <summary>Followed by the train's name: trips driven on that train.</summary>
    public const string FavoriteTrainKey = "favorite_train";

    public const string ArriveSound = "metroarrive";

    private static GameController? _instance;

    private int _tripsNow;

    /// <summary>Cars behind the head car of the player's train; the line sets it, 0 on a controller made on demand.</summary>
    public int vagonCount;

    /// <summary>Driving aids; a platform with the stop game clears both while the train is there.</summary>
    public bool speedHelp = true;

    public bool activateHelp = true;

    /// <summary>The last occlusion choice, applied by every game camera when it is enabled.</summary>
    public bool OcclusionCamera = true;

    /// <summary>The last sky-box choice, written by the sky-box waypoints.</summary>
    public bool SkyboxCamera;

    static GameController() => Run.RegisterStaticReset(() =>
    {
        _instance = null;
        WrongPassangersHandler = NoHandler;
    });

    /// <summary>The depot-with-passengers fail signal.</summary>
    public static event Action WrongPassangersHandler = NoHandler;

    /// <summary>The scene's controller; one is made on an object named "_GameController" when the scene has none.</summary>
    public static GameController Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = FindObjectOfType<GameController>();
            }

            if (_instance == null)
            {
                var obj = Utils.CreateEmpty(null);
                obj.Name = "_GameController";
                _instance = obj.AddComponent<GameController>();
            }

            return _instance!;
        }
    }

    /// <summary>Trips of this shift; each set also counts into the profile and the trip achievements.</summary>
    public int tripsNow
    {
        get => _tripsNow;
        set => SetTrips(value);
    }

    public void SetHelpSpeed() => speedHelp = activateHelp;

    /// <summary>At the depot entry: a train that still carries passengers is a fail.</summary>
    public void CheckDepoWithPass()
    {
        if (PassangersCountController.CurrentPassangers > 0)
        {
            WrongPassangersHandler();
        }
    }

    public void FinishGame() => EventAgregator.Invoke(EventNames.MoreTrips);

    public void StopTrain() => SoundPlayer.Instance?.Play(ArriveSound, 0.4f);

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.CameraSetSkybox, OnSkybox);
        EventAgregator.AddListener(EventNames.Occlusion, OnOcclusion);
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.CameraSetSkybox, OnSkybox);
        EventAgregator.RemoveListener(EventNames.Occlusion, OnOcclusion);
    }

    private static void NoHandler()
    {
    }

    private void SetTrips(int value)
    {
        var achievements = AchivementController.Instance;
        if (achievements != null)
        {
            if (TicketsController.GetCurrentTickets() == 0)
            {
                achievements.SetAchiv(ExemplaryDriverAchiv);
            }

            CountFavoriteTrain(achievements);
        }

        Stats.Trips += value - _tripsNow;
        _tripsNow = value;
    }

    // The achievement follows the train driven most, so a trip on a less used train adds no progress.
    private static void CountFavoriteTrain(AchivementController achievements)
    {
        if (Train.player == null)
        {
            Log.Warning("No player's train to count a favourite-train trip on");
            return;
        }

        var key = FavoriteTrainKey + Train.player.NameTrain;
        var trips = PlayerPrefsHelper.GetInt(key, 0);
        if (achievements.GetAchiv(FavoriteTrainAchiv) is { } achiv && achiv.current_progress < trips + 1)
        {
            achievements.SetAchiv(FavoriteTrainAchiv);
        }

        PlayerPrefsHelper.SetInt(key, trips + 1);
    }

    private void OnSkybox(object value)
    {
        if (value is bool on)
        {
            SkyboxCamera = on;
        }
    }

    private void OnOcclusion(object value)
    {
        if (value is bool on)
        {
            OcclusionCamera = on;
        }
    }
}
