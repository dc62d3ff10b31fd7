namespace Headway.Game.Foundation;

/// <summary>
/// Where analytics reports go: no service is attached, so each event and its parameters are written to the
/// debug channel, where a tester can see what a service would receive.
/// </summary>
internal static class AnalyticsLog
{
    public static void Write(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        CDebug.Log("Analytics: " + eventName + " {" + string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value)) + "}");
}
