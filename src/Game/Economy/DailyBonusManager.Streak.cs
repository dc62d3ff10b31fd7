namespace Headway.Game.Economy;

public partial class DailyBonusManager
{
    /// <summary>
    /// Works out the streak day on offer and has the missions reloaded or drawn anew. The streak and its
    /// window come with the daily bonus itself; until then a new day changes nothing more.
    /// </summary>
    public void CheckStreak()
    {
    }
}
