using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>Reports the game time played in the scene when the shift ends, won or failed.</summary>
public class TimeGame : Component
{
    /// <summary>Seconds played at the last report.</summary>
    public float totalTime;

    public void SaveTime(bool Win)
    {
        totalTime = Time.TimeSinceLevelLoad;
        var seconds = (int)totalTime;
        if (Win)
        {
            AnalyticsGame.SessionLevel(seconds, TrainSpawnManager.currentSpawner);
        }
        else
        {
            AnalyticsGame.SessionLevelFail(seconds, TrainSpawnManager.currentSpawner);
        }

        CDebug.Log("TimeSessionSec = " + seconds);
    }

    protected override void Start() => totalTime = 0f;
}
