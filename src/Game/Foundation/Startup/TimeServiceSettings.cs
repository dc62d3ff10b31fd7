namespace Headway.Game.Foundation;

/// <summary>
/// The two time services: the script endpoint with its two access values, and the world clock. The access
/// values are secrets: they go into the request address and nowhere else.
/// </summary>
public sealed class TimeServiceSettings
{
    public const string ScriptPath = "/macros/echo";
    public const string WorldClockPath = "/api/json/est/now";
    public const int DeploymentKeyLength = 224;
    public const int LibraryIdLength = 33;

    public static readonly TimeSpan DefaultRequestTimeout = TimeSpan.FromSeconds(10);

    private const string Hidden = "***";

    public static TimeServiceSettings Unset { get; } = new();

    /// <summary>The script endpoint's base address with its scheme, or "".</summary>
    public string ScriptEndpoint { get; init; } = "";

    /// <summary>The endpoint's deployment key (secret).</summary>
    public string ScriptDeploymentKey { get; init; } = "";

    /// <summary>The endpoint's library identifier (secret).</summary>
    public string ScriptLibraryId { get; init; } = "";

    /// <summary>The world-clock service's base address with its scheme, or "".</summary>
    public string WorldClock { get; init; } = "";

    /// <summary>
    /// The time-out of each time request. The platform gives every request one, so a silent service fails
    /// instead of keeping the daily check waiting.
    /// </summary>
    public TimeSpan RequestTimeout { get; init; } = DefaultRequestTimeout;

    /// <summary>All three parts of the script endpoint are set.</summary>
    public bool HasScriptEndpoint => ScriptEndpoint.Length > 0 && ScriptDeploymentKey.Length > 0 && ScriptLibraryId.Length > 0;

    public bool HasWorldClock => WorldClock.Length > 0;

    /// <summary>The script endpoint's address without its query: safe to log.</summary>
    public string ScriptAddress => ScriptEndpoint + ScriptPath;

    /// <summary>The full script address with both access values: for the request only, never for a log.</summary>
    public string ScriptRequestUrl => ScriptAddress + "?user_content_key=" + ScriptDeploymentKey + "&lib=" + ScriptLibraryId;

    public string WorldClockUrl => WorldClock + WorldClockPath;

    /// <summary>Replaces each access value found in <paramref name="text"/>.</summary>
    public string Redact(string? text)
    {
        var safe = text ?? "";
        foreach (var secret in new[] { ScriptDeploymentKey, ScriptLibraryId })
        {
            if (secret.Length > 0)
            {
                safe = safe.Replace(secret, Hidden, StringComparison.Ordinal);
            }
        }

        return safe;
    }

    public override string ToString() =>
        $"script endpoint {(HasScriptEndpoint ? "set" : "unset")}, world clock {(HasWorldClock ? "set" : "unset")}";
}
