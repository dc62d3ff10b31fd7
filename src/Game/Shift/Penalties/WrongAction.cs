using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Train;

/// <summary>Shows its view when the train passes a station without stopping.</summary>
public class WrongAction : Component
{
    public SceneObject? MissStationView;

    public void OnMissStation() => MissStationView?.SetActive(true);

    protected override void Awake() => TrainSpeedControlManager.WrongEventSpeedHandler += OnMissStation;

    protected override void OnDestroy() => TrainSpeedControlManager.WrongEventSpeedHandler -= OnMissStation;
}
