using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

public partial class GetTime
{
    /// <summary>
    /// One request of the time record. An empty answer, a failed request and an answer that cannot be read
    /// all call <paramref name="onFail"/>; only a readable record reaches <paramref name="callback"/>.
    /// </summary>
    public static IEnumerator Request(OnGetTime callback, Action onFail)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentNullException.ThrowIfNull(onFail);
        string? body = null;
        yield return GetRequest("", null, answered => body = answered);
        if (string.IsNullOrEmpty(body))
        {
            onFail();
            yield break;
        }

        // An unreadable answer used to call neither callback, which left the daily check waiting for ever.
        if (ServerTime.TryRead(body) is not { } record)
        {
            Log.Warning("The time service's answer could not be read as a date");
            onFail();
            yield break;
        }

        callback(record);
    }

    /// <summary>A GET of the script endpoint with <paramref name="api"/> appended and each header as a query value.</summary>
    public static IEnumerator GetRequest(string api, IReadOnlyDictionary<string, string>? headers, Action<string?> callback)
    {
        ArgumentNullException.ThrowIfNull(api);
        ArgumentNullException.ThrowIfNull(callback);
        var services = GameSettings.Current.TimeServices;
        if (!services.HasScriptEndpoint)
        {
            callback(null);
            yield break;
        }

        var url = services.ScriptRequestUrl + api;
        foreach (var (key, value) in headers ?? new Dictionary<string, string>())
        {
            url = SetRequestParametres(url, key, value);
        }

        var request = HttpGetRequest.Send(url, services.RequestTimeout);
        yield return request;
        callback(TimeRequest.Deliver(request, services.ScriptAddress, logSuccess: false));
    }

    public static string SetRequestParametres(string url, string key, string value) => TimeRequest.AddQueryValue(url, key, value);
}
