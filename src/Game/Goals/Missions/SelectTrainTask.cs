namespace Headway.Game.Goals;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>Drive a given train: checked once as a game scene starts.</summary>
public class SelectTrainTask : BaseTask
{
    protected override bool SoundsWhenDone => false;

    public override void SubscribeMission()
    {
        if (!Done)
        {
            CheckNumTrain();
        }
    }

    public void CheckNumTrain()
    {
        if (TrainSpawnManager.currentPrefab + 1 == Koef)
        {
            Complete(AnalyticsGame.TaskTrain);
        }
    }
}
