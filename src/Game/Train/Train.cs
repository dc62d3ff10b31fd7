using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// One car of a train. The head car carries <see cref="MainTrain"/>, every other car <see cref="VagonTrain"/>;
/// both hold the train's services, so any part can reach them from any car.
/// </summary>
public class Train : Component
{
    /// <summary>
    /// The player's head car. Never cleared: a destroyed head car reads as absent through <c>== null</c>,
    /// so readers must test it that way and not with <c>is null</c> or <c>?.</c>.
    /// </summary>
    public static MainTrain? player;

    /// <summary>The train model's name, such as "81-740".</summary>
    public string NameTrain = "";

    /// <summary>When false the engine holds the train at speed 0 and does not move it.</summary>
    public bool canMove = true;

    public Station? currentStation;

    public Doors[] leftDoors = [];

    public Doors[] rightDoors = [];

    /// <summary>The car's standing area: boarding passengers walk to a point inside it.</summary>
    public Collider? stayCollider;

    /// <summary>The passengers the car's scan took aboard at the last door closing.</summary>
    public List<PassangerController> passangersInTrain = [];

    /// <summary>On a head car: the spawner turns the second and the fourth car behind it round.</summary>
    public bool UnlockReverse;

    /// <summary>Where the next car is placed when the train is spawned.</summary>
    public Transform? vagonLink;

    /// <summary>The point the next car steers towards.</summary>
    public Transform? backLink;

    public TrainUserControls? trainUserController;

    public RouteFollower? routeFollower;

    public TrainEngine? trainController;

    public ControlManager? controlManager;

    public TrainState? trainState;

    public DoorsController? doorsController;

    public TrainSpeedLimits? trainSpeedLimits;

    public CrashTrain? crashTrain;

    public TrainPassangerMood? mood;

    public List<Transform> doorsPosition = [];

    /// <summary>True once <see cref="ReverseModelVagon"/> has turned this car round.</summary>
    public bool ReverseVagon;

    public MainTrain? mainTrain;

    public DoorSound? soundDoors;

    /// <summary>The train's announcer; only a head car that has one.</summary>
    public AutoInformator? InformatorTrain;

    /// <summary>The walking player while he rides this train; none otherwise.</summary>
    public Component? PlayerPassanger;

    static Train() => Run.RegisterStaticReset(() => player = null);

    /// <summary>
    /// Turns the car round: its left and right door leaves change places, and the car's model is turned by
    /// the <see cref="Headway.Game.Train.ReverseVagon"/> components that answer the hub event.
    /// </summary>
    public void ReverseModelVagon()
    {
        for (var i = 0; i < leftDoors.Length; i++)
        {
            (leftDoors[i], rightDoors[i]) = (rightDoors[i], leftDoors[i]);
        }

        ReverseVagon = true;
        EventAgregator.Invoke(EventNames.ReverseVagon);
    }
}
