namespace Headway.Game.Foundation;

public static partial class Stats
{
    /// <summary>The graph slots: one per day of the week shown.</summary>
    private const int DaysShown = 7;

    public static float GetDayGraph(string type, int numDay) => PlayerPrefsHelper.GetFloat(StoredText.Key(type, numDay), 0f);

    /// <summary>The mood slot is overwritten; trips and tickets add up over the day.</summary>
    public static void SetDayGraph(string type, int numDay, float value)
    {
        var stored = type == "DayMood" ? value : GetDayGraph(type, numDay) + value;
        PlayerPrefsHelper.SetFloat(StoredText.Key(type, numDay), stored);
    }

    public static void ResetDayGraph(string type, int numDay, float value) =>
        PlayerPrefsHelper.SetFloat(StoredText.Key(type, numDay), value);

    /// <summary>The top of a graph's scale: 100 for mood, else the week's largest value, never below 0.</summary>
    public static float MaxWeek(int i) => i switch
    {
        0 => 100f,
        1 => LargestOfWeek("DayTrips"),
        2 => LargestOfWeek("DayTickets"),
        _ => 0f,
    };

    /// <summary>Silver per good stop: 5 × the "playerTrain" value + 5 for values 1 to 3, else 5.</summary>
    public static int GetBalanceSilver()
    {
        var playerTrain = PlayerPrefsHelper.GetInt("playerTrain", 0);
        return playerTrain is >= 1 and <= 3 ? (5 * playerTrain) + 5 : 5;
    }

    /// <summary>Experience is doubled while the passenger density is at its lowest.</summary>
    public static int GetBalanceExp() => PlayerPrefsHelper.GetInt("PassDensity", 0) == 0 ? 2 : 1;

    public static int WatchedRewardsTrain(string idTrain) => PlayerPrefsHelper.GetInt("WatchedRewardsTrain_" + idTrain, 0);

    public static void SetOneRewardTrain(string idTrain) =>
        PlayerPrefsHelper.SetInt("WatchedRewardsTrain_" + idTrain, WatchedRewardsTrain(idTrain) + 1);

    public static string GetRentTimeTrain(string idTrain) => PlayerPrefsHelper.GetString("RentTime" + idTrain, "");

    public static void SetRentTimeTrain(string idTrain, string time) => PlayerPrefsHelper.SetString("RentTime" + idTrain, time);

    public static bool GetRentTrainStatus(string idTrain) => PlayerPrefsHelper.GetBool("Rent_" + idTrain);

    public static void SetRentTrain(string idTrain, bool rented) => PlayerPrefsHelper.SetBool("Rent_" + idTrain, rented);

    private static float LargestOfWeek(string type)
    {
        var largest = 0f;
        for (var day = 0; day < DaysShown; day++)
        {
            largest = Math.Max(largest, GetDayGraph(type, day));
        }

        return largest;
    }
}
