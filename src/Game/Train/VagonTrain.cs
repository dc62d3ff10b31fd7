using System.Collections;

namespace Headway.Game.Train;

using Headway.Game.Line;

/// <summary>
/// A car behind the head car. Once the spawner has given it its head car it copies the head car's
/// references, so the train's services are reachable from this car too.
/// </summary>
public class VagonTrain : Train
{
    public VagonEngine? vagonController;

    /// <summary>Raised once the car has copied the head car's references.</summary>
    public event Action onInit = static () => { };

    /// <summary>A car is always at its head car's station.</summary>
    public new Station? currentStation => mainTrain == null ? null : mainTrain.currentStation;

    protected override void Awake() => StartRoutine(Init());

    private IEnumerator Init()
    {
        while (mainTrain == null)
        {
            yield return null;
        }

        var head = mainTrain!;
        vagonController = GetComponent<VagonEngine>();
        trainController = head.GetComponent<TrainEngine>();
        controlManager = head.controlManager;
        trainState = head.trainState;
        trainSpeedLimits = head.trainSpeedLimits;
        crashTrain = head.crashTrain;
        doorsController = head.doorsController;
        mood = head.mood;
        routeFollower = head.routeFollower;
        onInit();
    }
}
