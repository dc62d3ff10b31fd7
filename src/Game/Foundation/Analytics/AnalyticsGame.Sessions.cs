/*
 * Reports the course of play: app and level starts, pauses, stations and how levels end. Methods
 * with details build key and value pairs for Report, which turns a null text into an empty one.
 * Nothing here measures time or counts trips, so callers supply those figures.
 */
namespace Headway.Game.Foundation;

// Levels, shifts and the stations on the way.
public static partial class AnalyticsGame
{
    public static void StartApp() => Report(nameof(StartApp));

    public static void LoadScene() => Report(nameof(LoadScene));

    public static void StartGame() => Report(nameof(StartGame));

    public static void Pause() => Report(nameof(Pause));

    public static void Resume() => Report(nameof(Resume));

    public static void Replay() => Report(nameof(Replay));

    public static void StartSkip() => Report(nameof(StartSkip));

    public static void PausePlease() => Report(nameof(PausePlease));

    public static void CancelPlease() => Report(nameof(CancelPlease));

    public static void StartLevel(int numLevel) => Report(nameof(StartLevel), ("startLevel", Number(numLevel)));

    /// <summary>
    /// The level becomes part of the key and the time is the value: SessionLevel(95, 3) reports
    /// successLevelTime_Num3=95.
    /// </summary>
    public static void SessionLevel(int timeLevel, int numLevel) =>
        Report(nameof(SessionLevel), ("successLevelTime_Num" + Number(numLevel), Number(timeLevel)));

    public static void SessionLevelFail(int timeLevel, int numLevel) =>
        Report(nameof(SessionLevelFail), ("failLevelTime_Num" + Number(numLevel), Number(timeLevel)));

    /// <summary>
    /// Here too the level ends the key, so CountTripsPerGame(4, 12) reports tripsPerGame12=4.
    /// </summary>
    public static void CountTripsPerGame(int Trips, int numLevel) =>
        Report(nameof(CountTripsPerGame), ("tripsPerGame" + Number(numLevel), Number(Trips)));

    /// <summary>
    /// A separate event from EnterStation, which takes a number and logs no parameters.
    /// </summary>
    public static void StationEnter(string? nameStation) => Report(nameof(StationEnter), ("StationEnter", nameStation));

    public static void EnterStation(int numStation) => Report(nameof(EnterStation));

    public static void StartPassangerLevel(string? paidType) => Report(nameof(StartPassangerLevel), ("paidType", paidType));

    public static void SessionPassangerLevelExit(int timeLevel) =>
        Report(nameof(SessionPassangerLevelExit), ("successTime", Number(timeLevel)));

    /// <summary>
    /// A null reason still appears, as failReason with an empty value, so both keys are present in
    /// each report of this event.
    /// </summary>
    public static void SessionPassangerLevelFail(int timeLevel, string? reason) =>
        Report(nameof(SessionPassangerLevelFail), ("failLevelTime", Number(timeLevel)), ("failReason", reason));

    /// <summary>Reads the player's level, as a service would want it, but reports no parameter.</summary>
    public static void LevelMachinist()
    {
        _ = Stats.Level;
        Report(nameof(LevelMachinist));
    }
}
