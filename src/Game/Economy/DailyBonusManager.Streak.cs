namespace Headway.Game.Economy;

public partial class DailyBonusManager
{
    /// <summary>
    /// Works out the streak day on offer and has the missions reloaded or drawn anew. The streak and its
    /// window come with the daily bonus itself; until then a new day only draws the day's missions.
    /// </summary>
    public void CheckStreak()
    {
        if (Missions != null)
        {
            Missions.SpawnNewTasks();
        }
    }
}
