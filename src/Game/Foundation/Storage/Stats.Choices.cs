using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Stats
{
    /// <summary>Metres per second to kilometres per hour.</summary>
    public const float KphMultiplier = 3.6f;

    /// <summary>Metres per second to miles per hour.</summary>
    public const float MphMultiplier = 2.23694f;

    /// <summary>The unit flag stored under "SpeedMetrica" in mph mode; other parts compare against it.</summary>
    public const float MphMetric = 1.65f;

    /// <summary>The stored key of the player's train.</summary>
    public const string GameTrainKey = "GameTrain";

    public static string GameTrainName
    {
        get => PlayerPrefsHelper.GetString(GameTrainKey, "Standart");
        set => PlayerPrefsHelper.SetString(GameTrainKey, value);
    }

    /// <summary>The bundle name of the line that ships with the game, chosen until the player picks another.</summary>
    public const string LocalLevelAsset = "game0";

    /// <summary>The bundle name of the chosen line.</summary>
    public static string LevelAsset
    {
        get => PlayerPrefsHelper.GetString("mapAsset", LocalLevelAsset);
        set
        {
            PlayerPrefsHelper.SetString("mapAsset", value);
            Log.Info("Запись в бандл имени_" + value);
        }
    }

    public static int WeatherType
    {
        get => PlayerPrefsHelper.GetInt("CurrentWeather", 0);
        set => PlayerPrefsHelper.SetInt("CurrentWeather", value);
    }

    /// <summary>The cab ornament installed in the garage; "none" when there is none.</summary>
    public static string BaseGoodsCabine
    {
        get => PlayerPrefsHelper.GetString("GoodsCabine", "none");
        set => PlayerPrefsHelper.SetString("GoodsCabine", value);
    }

    public static int GetModeGame() => PlayerPrefsHelper.GetInt("ModeGame", 1);

    public static void SetModeGame(int mode) => PlayerPrefsHelper.SetInt("ModeGame", mode);

    /// <summary>0, 1 or 2 for the three levers; any other stored name, the autopilot's included, reads as 0.</summary>
    public static int GetTypeSpeed() => PlayerPrefsHelper.GetString("TypeSpeed", "StandartSlider") switch
    {
        "StandartSlider" => 0,
        "FixedSlider" => 1,
        "SwitchSlider" => 2,
        _ => 0,
    };

    /// <summary>
    /// Stores scheme 0, 1 or 2 (the three levers) or 3 (the autopilot) under the name the store has always held,
    /// and announces it, so the player's train takes it at once.
    /// </summary>
    public static void SetTypeSpeed(int scheme)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(scheme);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(scheme, SchemeNames.Length);
        PlayerPrefsHelper.SetString("TypeSpeed", SchemeNames[scheme]);
        OnTypeSpeedChange(scheme);
    }

    private static KeptFloat? keptSpeedMultiplier;

    private static readonly string[] SchemeNames = ["StandartSlider", "FixedSlider", "SwitchSlider", "Autopilot"];

    /// <summary>The unit flag: 1 for km/h, 1.65 for mph.</summary>
    public static float GetMetric() => PlayerPrefsHelper.GetFloat("SpeedMetrica", 1f, 1f, MphMetric);

    /// <summary>What a speed in metres per second is multiplied by for display.</summary>
    public static float GetSpeedMultiplier()
    {
        // Read by every speed display each tick; a stored read unscrambles, so the value is kept until a write.
        // Kept as one object, so a run on another thread never pairs its store with this one's value.
        var store = Run.Current.Store;
        var kept = keptSpeedMultiplier;
        if (kept is null || !ReferenceEquals(kept.Store, store) || kept.Changes != PlayerPrefsHelper.Changes)
        {
            var value = PlayerPrefsHelper.GetFloat("DefaultSpeedMetric", KphMultiplier, MphMultiplier, KphMultiplier);
            kept = new KeptFloat(store, PlayerPrefsHelper.Changes, value);
            keptSpeedMultiplier = kept;
        }

        return kept.Value;
    }

    public static float GetKilometersToUniMetersMultiplier() => KphMultiplier;

    public static void SetMetric(bool KPH)
    {
        PlayerPrefsHelper.SetFloat("SpeedMetrica", KPH ? 1f : MphMetric);
        PlayerPrefsHelper.SetFloat("DefaultSpeedMetric", KPH ? KphMultiplier : MphMultiplier);
        onChangeMetricName(UnitName(KPH));
    }

    public static string GetLocalizedTextMetric() => UnitName(GetMetric() == 1f);

    // Keys are written out at the lookup, where the content lint finds them.
    private static string UnitName(bool kph) => kph ? Localizator.GetString("KPHLoc") : Localizator.GetString("MPHLoc");

    public static string GetInformatorVoice() => PlayerPrefsHelper.GetString("InformatorVoice", "female");

    public static void SetInformatorVoice(string voice) => PlayerPrefsHelper.SetString("InformatorVoice", voice);

    public static string GetLightingMode() => PlayerPrefsHelper.GetString("LightingSystem", "Basic");

    public static void SetLightingMode(string mode) => PlayerPrefsHelper.SetString("LightingSystem", mode);

    /// <summary>The traffic level: 0 for none, each level a third of the computer trains, 3 and above all of them.</summary>
    public static int GetTraffic() => PlayerPrefsHelper.GetInt("TrafficBots", 0, 0, int.MaxValue);

    public static void SetTraffic(int level) => PlayerPrefsHelper.SetInt("TrafficBots", level);

    public static bool GetIntervals() => PlayerPrefsHelper.GetBool("IntervalsGame");

    public static void SetInterfals(bool on)
    {
        PlayerPrefsHelper.SetBool("IntervalsGame", on);
        OnIntervalsChange(on);
    }

    private sealed record KeptFloat(IPreferenceStore Store, int Changes, float Value);
}
