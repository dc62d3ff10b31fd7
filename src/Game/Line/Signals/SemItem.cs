using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>
/// A block signal: green, orange or red, with the speed limit each aspect gives its block. It turns red when a
/// train's head car passes it and is released when the train's last car passes the next signal.
/// </summary>
public partial class SemItem : Component
{
    public enum State
    {
        Green = 0,
        Orange = 1,
        Red = 2,
    }

    /// <summary>Kept with the signal's data; nothing reads it.</summary>
    public float timeB;

    /// <summary>The three lamps; exactly the lamp of the current aspect is shown.</summary>
    public SceneObject? Green;

    public SceneObject? Orange;

    public SceneObject? Red;

    /// <summary>Log every change of aspect.</summary>
    public bool debug;

    public State stateSem = State.Green;

    /// <summary>The block's limit under green, in km/h.</summary>
    public float WarningSpeed;

    /// <summary>Kept with the signal's data; limits are divided by 3.6 where they are taken.</summary>
    public float koefSpeed = 3.6f;

    /// <summary>The next signal in the direction of travel.</summary>
    public SemItem? nextNode;

    public SemItem? previosNode;

    /// <summary>Signals that guard the same block from a parallel track; they follow this signal's occupancy.</summary>
    public List<SemItem> parallelNodes = [];

    /// <summary>The trains in this signal's block.</summary>
    public List<MainTrain> trains = [];

    /// <summary>The waypoints of the block, as the signal builder found them.</summary>
    public List<itemRoute> pointsZone = [];

    protected override void Awake()
    {
        if (Green == null && Orange == null && Red == null)
        {
            SignalLamps.Build(this);
        }
    }

    protected override void OnEnable() => ChangeState(State.Green);

    public void ChangeState(State state)
    {
        if (debug)
        {
            Log.Error(SceneObject.Name + " ChangeState " + state);
        }

        stateSem = state;
        StopAllRoutines();
        ShowLamp(Red, state == State.Red);
        ShowLamp(Orange, state == State.Orange);
        ShowLamp(Green, state == State.Green);
        var controller = SemaphoreController.Instance;
        if (controller != null && controller.curTarget == this)
        {
            controller.UpdateLimit();
        }
    }

    /// <summary>The limit an aspect gives this block, in km/h: none under red, half the warning speed under orange.</summary>
    public float GetZoneLimit(State state) => state switch
    {
        State.Red => 0f,
        State.Orange => WarningSpeed * 0.5f,
        _ => WarningSpeed,
    };

    private static void ShowLamp(SceneObject? lamp, bool shown)
    {
        if (lamp != null)
        {
            lamp.SetActive(shown);
        }
    }
}
