namespace Headway.Game.Foundation;

public static partial class Stats
{
    /// <summary>Wear stops adding once it reaches this.</summary>
    private const float MaxWear = 40f;

    /// <summary>The slowest that wear can make a train, in km/h.</summary>
    private const float MinWornSpeedKph = 15f;

    public static bool IsTrainAvailable(int index) =>
        index == 0 || PlayerPrefsHelper.GetInt(StoredText.Key("TrainAvailable_", index), 0) != 0;

    public static void MakeTrainAvailable(int index) => PlayerPrefsHelper.SetInt(StoredText.Key("TrainAvailable_", index), 1);

    public static bool IsTrainBuyed(int index) =>
        index == 0 || PlayerPrefsHelper.GetInt(StoredText.Key("TrainBuyed_", index), 0) != 0;

    public static void BuyTrain(int index)
    {
        PlayerPrefsHelper.SetInt(StoredText.Key("TrainBuyed_", index), 1);
        MakeTrainAvailable(index);
    }

    public static bool IsTrainBuyed(string name) => PlayerPrefsHelper.GetInt("TrainNameBuyed_" + name, 0) != 0;

    public static void BuyTrain(string name) => PlayerPrefsHelper.SetInt("TrainNameBuyed_" + name, 1);

    public static bool IsLevelAvailable(int index) =>
        index == 0 || PlayerPrefsHelper.GetInt(StoredText.Key("LevelAvailable_", index), 0) != 0;

    public static void MakeLevelAvailable(int index) => PlayerPrefsHelper.SetInt(StoredText.Key("LevelAvailable_", index), 1);

    /// <summary>The model's current top speed in km/h; the first ask stores the model's new-train speed.</summary>
    public static float GetSpeedTrain(string NameTrain)
    {
        if (!PlayerPrefsHelper.HasKey("maxSpeedTrain" + NameTrain))
        {
            ResetMaxSpeed(NameTrain);
        }

        // Wear only lowers a top speed, and never below its floor: anything else stored reads as a new train's.
        var newSpeed = TrainTopSpeeds.Of(NameTrain).SpeedKph;
        return PlayerPrefsHelper.GetFloat("maxSpeedTrain" + NameTrain, newSpeed, Math.Min(MinWornSpeedKph, newSpeed), newSpeed);
    }

    /// <summary>One wear step: 4 km/h off the top speed, never below 15.</summary>
    public static void SetSpeedTrain(string NameTrain) =>
        PlayerPrefsHelper.SetFloat("maxSpeedTrain" + NameTrain, Math.Max(GetSpeedTrain(NameTrain) - 4f, MinWornSpeedKph));

    public static void ResetMaxSpeed(string NameTrain) =>
        PlayerPrefsHelper.SetFloat("maxSpeedTrain" + NameTrain, TrainTopSpeeds.Of(NameTrain).SpeedKph);

    public static void ResetMaxSpeedFill(string NameTrain) =>
        PlayerPrefsHelper.SetFloat("maxSpeedFill" + NameTrain, TrainTopSpeeds.Of(NameTrain).Fill);

    public static float GetDamageTrain(string NameTrain) => PlayerPrefsHelper.GetFloat("damageSpeed" + NameTrain, 0f, 0f, float.MaxValue);

    /// <summary>Adds wear while it is below 40, so the last step may carry it past 40.</summary>
    public static void SetDamageTrain(string NameTrain, float HowDamage)
    {
        var wear = GetDamageTrain(NameTrain);
        if (wear < MaxWear)
        {
            PlayerPrefsHelper.SetFloat("damageSpeed" + NameTrain, wear + HowDamage);
        }
    }

    public static void ResetDamageTrain(string NameTrain) => PlayerPrefsHelper.SetFloat("damageSpeed" + NameTrain, 0f);

    public static void SetDamaged(string NameTrain, bool damaged) =>
        PlayerPrefsHelper.SetInt("damagedTrain" + NameTrain, damaged ? 1 : 0);

    public static bool GetDamaged(string NameTrain) => PlayerPrefsHelper.GetInt("damagedTrain" + NameTrain, 0) == 1;

    /// <summary>Starts (1) or ends (0) a repair; either way the train no longer counts as damaged.</summary>
    public static void SetRepair(string NameTrain, int choice)
    {
        PlayerPrefsHelper.SetInt("repairTrain" + NameTrain, choice);
        PlayerPrefsHelper.SetInt("damagedTrain" + NameTrain, 0);
    }

    public static bool RepairProccess(string NameTrain) => PlayerPrefsHelper.GetInt("repairTrain" + NameTrain, 0) == 1;

    public static int GetColorTrain(string NameTrain) => PlayerPrefsHelper.GetInt("TrainColor" + NameTrain, 0);

    public static void SetColorTrain(string NameTrain, int slot) => PlayerPrefsHelper.SetInt("TrainColor" + NameTrain, slot);
}
