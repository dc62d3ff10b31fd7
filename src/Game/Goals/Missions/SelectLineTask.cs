namespace Headway.Game.Goals;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>Drive a given line: checked once as a game scene starts.</summary>
public class SelectLineTask : BaseTask
{
    protected override bool SoundsWhenDone => false;

    public override void SubscribeMission()
    {
        if (!Done)
        {
            CheckNumLine();
        }
    }

    public void CheckNumLine()
    {
        if (TrainSpawnManager.currentSpawner + 1 == Koef)
        {
            Complete(AnalyticsGame.TaskLine);
        }
    }
}
