using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// Follows the player's next signal for the cab display: its distance from the train's front, its colour, a
/// warning within 100 m of it, and its limit in the player's speed unit.
/// </summary>
/// <remarks>
/// It measures after the route followers, so a block entered in this step is measured in it. The signal it
/// follows is the first on the player's route ahead, and the colour goes out again whenever that signal changes
/// its aspect, so the panel always shows the lamp the driver sees next.
/// </remarks>
[ExecutionOrder(TrainStepOrder.Cars + 20)]
public class SemaphoreController : Component
{
    /// <summary>The warning shows when the next signal is nearer than this, in metres.</summary>
    public const int WarningDistance = 100;

    /// <summary>What a limit may fall short of a whole number by and still count as it.</summary>
    private const double WholeSlack = 1e-4;

    public static SemaphoreController? Instance;

    private bool statusNotification;

    private int distanceText;

    public Color GreenColor = SignalLamps.GreenLight;

    public Color RedColor = SignalLamps.RedLight;

    public Color OrangeColor = SignalLamps.OrangeLight;

    /// <summary>Set with the first signal of a route; nothing reads it.</summary>
    public float CurrentLimit;

    /// <summary>The player's next signal.</summary>
    public SemItem? curTarget;

    /// <summary>The signal whose colour was sent last.</summary>
    public SemItem? lastSemState;

    /// <summary>The aspect whose colour was sent last.</summary>
    private SemItem.State sentState;

    // Where the route ahead was last searched from: the signal ahead changes only when the waypoint does.
    private itemRoute? searchedFrom;

    private bool searchedForward;

    private SemItem? foundAhead;

    /// <summary>Whole metres from the player's train front to <see cref="curTarget"/>.</summary>
    public int curDist;

    static SemaphoreController() => Run.RegisterStaticReset(() => Instance = null);

    public event Action<bool> notificationWarningHandler = static _ => { };

    public event Action<string> nextTargetSpeedHandler = static _ => { };

    public event Action<Color> changeColorSemaphore = static _ => { };

    public event Action<string> changeTextDistance = static _ => { };

    /// <summary>Whether the signal warning shows; a change is told to <see cref="notificationWarningHandler"/>.</summary>
    public bool onChangeStatusNotification
    {
        get => statusNotification;
        set
        {
            if (value != statusNotification)
            {
                statusNotification = value;
                notificationWarningHandler(value);
            }
        }
    }

    /// <summary>The distance shown; a change is told to <see cref="changeTextDistance"/> as text.</summary>
    public int onChangeDistanceText
    {
        get => distanceText;
        set
        {
            if (value != distanceText)
            {
                distanceText = value;
                changeTextDistance(value.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    protected override void Awake()
    {
        Instance = this;
        Stats.onChangeMetricName += OnMetricChanged;
    }

    protected override void OnDestroy() => Stats.onChangeMetricName -= OnMetricChanged;

    protected override void FixedUpdate()
    {
        var player = Train.player;
        if (!GameActivity.GameRunning() || player == null)
        {
            return;
        }

        FollowTheRouteAhead(player!);

        if (curTarget != null)
        {
            var front = player.PointFront == null ? player.Transform : player.PointFront!;
            curDist = (int)Vector3.Distance(front.Position, curTarget.Transform.Position);
            if (lastSemState != curTarget || sentState != curTarget.stateSem)
            {
                lastSemState = curTarget;
                sentState = curTarget.stateSem;
                SetSemColor();
            }

            if (curDist < WarningDistance)
            {
                onChangeStatusNotification = true;
            }
        }

        onChangeDistanceText = curDist;
    }

    // The signal the driver sees next is the first on the route ahead: from the spawn on, after a cab change,
    // and none on the stretch past a line's last signal, where the panel goes blank.
    private void FollowTheRouteAhead(MainTrain player)
    {
        var follower = player.routeFollower;
        if (follower == null || follower.currentRoute == null)
        {
            return;
        }

        // Signal zones and routes also set the target; the search has the last word, as before.
        if (follower.currentPoint == searchedFrom && follower.forward == searchedForward && searchedFrom != null && curTarget == foundAhead)
        {
            return;
        }

        searchedFrom = follower.currentPoint;
        searchedForward = follower.forward;
        var ahead = SignalsAhead.Next(follower);
        foundAhead = ahead;
        if (ahead != curTarget)
        {
            curTarget = ahead;
            onChangeStatusNotification = false;
        }
    }

    /// <summary>Sends the next signal's limit, in the player's unit, as whole-number text.</summary>
    public void UpdateLimit()
    {
        if (curTarget == null)
        {
            return;
        }

        // Worked in doubles: in floats 60 km/h through m/s and back comes out a hair under 60.
        var limit = curTarget.GetZoneLimit(curTarget.stateSem) / 3.6 * Stats.GetSpeedMultiplier();
        nextTargetSpeedHandler(((int)(limit + WholeSlack)).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Forgets the next signal, as when the player's train is put back at its spawn point.</summary>
    public void ResetTarget()
    {
        curTarget = null;
        lastSemState = null;
        searchedFrom = null;
        onChangeStatusNotification = false;
    }

    private void SetSemColor()
    {
        changeColorSemaphore(curTarget!.stateSem switch
        {
            SemItem.State.Red => RedColor,
            SemItem.State.Orange => OrangeColor,
            _ => GreenColor,
        });
        UpdateLimit();
    }

    private void OnMetricChanged(string unitName) => UpdateLimit();
}
