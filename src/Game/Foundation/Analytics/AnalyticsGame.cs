/*
 * Logs driving, ticket and control events, and holds the two helpers that the advert, menu and
 * session events use as well. An event method passes its own name and any pairs to Report, which
 * collects them and hands them to AnalyticsLog for the debug channel. The class keeps no state, so
 * calls need no set-up or order.
 */
namespace Headway.Game.Foundation;

/// <summary>
/// One call per thing worth reporting about play. Each builds its parameter set afresh and reports it; a
/// caller never depends on the result, and nothing here touches game state.
/// </summary>
public static partial class AnalyticsGame
{
    public static void TicketSpeed() => Report(nameof(TicketSpeed));

    public static void TicketWrongStop() => Report(nameof(TicketWrongStop));

    public static void TicketFastBrake() => Report(nameof(TicketFastBrake));

    public static void TicketSkip() => Report(nameof(TicketSkip));

    public static void BonusNormStop() => Report(nameof(BonusNormStop));

    public static void BonusGoodStop() => Report(nameof(BonusGoodStop));

    public static void ControlDoor() => Report(nameof(ControlDoor));

    public static void ControlHorn() => Report(nameof(ControlHorn));

    public static void ControlLight() => Report(nameof(ControlLight));

    public static void ControlHeadLight() => Report(nameof(ControlHeadLight));

    public static void ControlMic() => Report(nameof(ControlMic));

    public static void ControlMicRec() => Report(nameof(ControlMicRec));

    public static void ControlCamera() => Report(nameof(ControlCamera));

    public static void Depo() => Report(nameof(Depo));

    public static void SetQuality(string? nameQuality) => Report(nameof(SetQuality), ("QualityGame", nameQuality));

    public static void SetPassDensity(string? nameDensity) => Report(nameof(SetPassDensity), ("PassDensity", nameDensity));

    /// <summary>
    /// Called with a name alone, it gets an empty array, and the event is written with empty
    /// braces.
    /// </summary>
    private static void Report(string eventName, params (string Key, string? Value)[] parameters)
    {
        var set = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in parameters)
        {
            // A repeated key keeps its last value instead of throwing, and null becomes an empty
            // string because the set is typed for non-null text.
            set[key] = value ?? "";
        }

        AnalyticsLog.Write(eventName, set);
    }

    /// <summary>
    /// Event numbers become text here, so their format follows StoredText throughout the class.
    /// </summary>
    private static string Number(int value) => StoredText.Of(value);
}
