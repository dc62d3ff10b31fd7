using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A platform of the line with its waiting crowd. It spawns the crowd when the player's train arrives, tells
/// the waiting passengers about every arriving train, and moves a train's state and current station on
/// arrival and leaving.
/// </summary>
public partial class Station : Component
{
    /// <summary>The prefix of the stored marker of a first door opening at a station.</summary>
    public const string ExplorerKeyPrefix = "young_explorerAchivStation";

    public const string ExplorerAchievement = "young_explorer";

    /// <summary>A localisation key.</summary>
    public string NameStation = "";

    /// <summary>The station's number on the line.</summary>
    public int IndexStation;

    public bool EndStationForward;

    public bool EndStationBackward;

    public bool EndCircleStation;

    /// <summary>The platform's ambient sound; its object is on while the player's train is at the station.</summary>
    public AudioSource? ambience;

    /// <summary>The platform is on the left: the doors open on the left side.</summary>
    public bool leftDoors;

    /// <summary>What the announcer says about this station.</summary>
    public StationPhrase? InformatorStation;

    public Collider? PassSpawnForward;

    public List<Transform> passSpawnForwardAdditionalPoint = [];

    public Collider? PassSpawnReverse;

    public List<Transform> passSpawnReverseAdditionalPoint = [];

    /// <summary>The area arriving passengers leave through.</summary>
    public Collider? passangerSpawnCollder;

    /// <summary>Where alighting passengers walk to.</summary>
    public List<Transform> exitPoint = [];

    public SceneObject? LookAtCamera;

    public SceneObject? stationCamera;

    /// <summary>The platform clock; none where the line hangs none.</summary>
    public TimerItem? itemTablo;

    /// <summary>The passengers waiting here.</summary>
    public List<PassangerController> passangers = [];

    /// <summary>The walking player, in a scene where the player starts on this platform as a passenger.</summary>
    public Component? playerPassanger;

    public int currentPassangersCount;

    /// <summary>True between the player's train arriving and leaving.</summary>
    public bool playerOnStation;

    /// <summary>Raised with every arriving train; each waiting passenger decides whether to ride it.</summary>
    /// <summary>Raised when the player's train comes to stand at the platform.</summary>
    public UiEvent onPlayerStay = new();

    public event Action<Train> onTrainAriived = static _ => { };

    /// <summary>The stored marker of the player's first door opening at this station of this line.</summary>
    public string ExplorerKey => ExplorerKeyPrefix + Stats.LevelAsset + "_" + IndexStation.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Start()
    {
        // The walking player starts on a platform, so its crowd is there from the start.
        if (playerPassanger != null)
        {
            SpawnPassangerSimply();
        }
    }
}
