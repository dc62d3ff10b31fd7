using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>What both time requesters do with a finished request: log a failure, or hand on the body.</summary>
internal static class TimeRequest
{
    /// <summary>
    /// The body of a request that succeeded; none after logging why it did not. Any HTTP status of 400 or more
    /// is a failure, and the server's body is logged for it. <paramref name="shownUrl"/> is the address as it
    /// may be logged: without its access values.
    /// </summary>
    public static string? Deliver(HttpGetRequest request, string shownUrl, bool logSuccess)
    {
        var settings = GameSettings.Current;
        if (request.StatusCode >= 400)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[Webrequest] error {0}", settings.Redact(request.Text)));
            return null;
        }

        if (!string.IsNullOrEmpty(request.Error))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[Webrequest] error on url={0}; error={1}", shownUrl, settings.Redact(request.Error)));
            return null;
        }

        if (logSuccess)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[Webrequest] successful={0}", settings.Redact(request.Text)));
        }

        return request.Text;
    }

    /// <summary>Adds one query value: "&amp;" when the address already has a query, "?" otherwise.</summary>
    public static string AddQueryValue(string url, string key, string value) =>
        url + (url.Contains('?', StringComparison.Ordinal) ? "&" : "?") + key + "=" + value;
}
