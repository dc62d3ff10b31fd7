using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// The driving screen's route progress: the player's current route as a bar with a mark for each station stop
/// and signal in the player's direction, the player's progress as the bar's handle, and a marker for each
/// computer train on the same route. Between rebuilds each train's distance runs on by its speed.
/// </summary>
public partial class UIRouteLine : Component
{
    public Slider? routeLine;

    public Sprite? stationPointImage;

    public Sprite? semaphorPointImage;

    public List<itemRoute> stationStopPoints = [];

    public List<itemRoute> semaphorPoints = [];

    /// <summary>A second indicator, full once the player has covered half the route.</summary>
    public Slider? scrollBar;

    public Color ItemColor = Color.White;

    public List<TrainPointOnMap> botsTrain = [];

    public Sprite? bootsIcon;

    /// <summary>Parent of the station and signal marks; it covers the handle's travel.</summary>
    public SceneObject? staticObjParent;

    /// <summary>Parent of the computer-train markers and of the handle, drawn above the marks.</summary>
    public SceneObject? dynamicObjParent;

    /// <summary>The length of the player's current route, in metres.</summary>
    public float maxDist;

    public float pointMinX;

    public float pointMaxX;

    public Routine? lerpFillRouteDistPlayerPoint;

    public List<SceneObject> PointsOnSlider = [];

    /// <summary>Adds a marker for a computer train that has just been spawned.</summary>
    public void AddBotOnLine(object obj)
    {
        if (obj is not MainTrain train || train == null || routeLine == null)
        {
            return;
        }

        var record = new TrainPointOnMap { train = train, currentPosTrain = GetCurrentPosition(train) };
        botsTrain.Add(record);
        var marker = CreatePointOnSlider(bootsIcon, Fraction(record.currentPosTrain), train.SceneObject.Name, dynamicObjParent);
        record.pointTransform = marker?.Transform;
        StartRoutine(LerpFillRouteBot(record));
    }

    protected override void OnEnable()
    {
        InvokeAddStationOnLine();
        EventAgregator.AddListener(EventNames.ResetRouteLine, InvokeAddStationOnLine);
        EventAgregator.AddListener(EventNames.SpawnBot, AddBotOnLine);
        EventAgregator.AddListener(EventNames.ResetBotPosition, OnUpdateBotsPosition);
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.ResetRouteLine, InvokeAddStationOnLine);
        EventAgregator.RemoveListener(EventNames.SpawnBot, AddBotOnLine);
        EventAgregator.RemoveListener(EventNames.ResetBotPosition, OnUpdateBotsPosition);
    }

    /// <summary>Measures where the handle stands at both ends of the bar, then lays the route at once.</summary>
    protected override void Start()
    {
        routeLine = GetComponent<Slider>();
        if (routeLine == null)
        {
            return;
        }

        routeLine.Value = 0f;
        pointMinX = HandleX;
        routeLine.Value = 1f;
        pointMaxX = HandleX;
        routeLine.Value = 0f;
        AddStationOnLine();
    }

    private float HandleX => routeLine != null && routeLine.HandleRect != null ? routeLine.HandleRect.Transform.LocalPosition.X : 0f;

    /// <summary>Lays the route again a second later, once the train has settled on it.</summary>
    private void InvokeAddStationOnLine() => Invoke(nameof(AddStationOnLine), 1f);

    private void OnUpdateBotsPosition()
    {
        foreach (var record in botsTrain)
        {
            if (record.train != null)
            {
                record.currentPosTrain = GetCurrentPosition(record.train!);
            }
        }
    }

    private float Fraction(float distanceM) => maxDist > 0f ? Scalars.Clamp01(distanceM / maxDist) : 0f;
}
