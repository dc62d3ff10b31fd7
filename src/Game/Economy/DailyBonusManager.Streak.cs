namespace Headway.Game.Economy;

using Headway.Game.Foundation;

public partial class DailyBonusManager
{
    public const string LastRewardDateKey = "LAST_DAILY_REWARD_DATE";

    public const string LastRewardNumberKey = "LAST_DAILY_REWARD_NUMBER";

    /// <summary>The menu window that offers the day's prize.</summary>
    public const string BonusWindowId = "DailyBonus";

    /// <summary>The streak day on offer, 0 to 6; the bonus window's cards read it.</summary>
    public static int curRewardNumber;

    public static bool dailyRewardConfirmed;

    public static bool DailyRewardConfirmed
    {
        get => dailyRewardConfirmed;
        set => dailyRewardConfirmed = value;
    }

    /// <summary>
    /// Works out the streak day on offer from device calendar days and the last confirmed reward, and has the
    /// missions reloaded (same day) or drawn anew. A new day opens the bonus window.
    /// </summary>
    public void CheckStreak()
    {
        var today = Now();
        int days;
        if (RewardDates.TryRead(LastRewardDateKey, out var last))
        {
            days = (int)Math.Round((today - last.Date).TotalDays);
        }
        else
        {
            AnalyticsGame.DailyBonus(curRewardNumber + 1);
            RewardDates.Write(LastRewardDateKey, today);
            days = 1;
        }

        curRewardNumber = PlayerPrefsHelper.GetInt(LastRewardNumberKey, 0);
        if (days < 1)
        {
            Missions?.LoadMissions();
            return;
        }

        if (days >= 2 || curRewardNumber >= 7)
        {
            curRewardNumber = 0;
            Missions?.SpawnNewTasks();
        }
        else
        {
            Missions?.SpawnNewTasks();
            AnalyticsGame.DailyBonus(curRewardNumber + 1);
        }

        WindowAgregator.SetWindowHandler(BonusWindowId);
    }
}
