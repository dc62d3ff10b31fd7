namespace Headway.Platform;

/// <summary>What a finished request found; made whole on the worker, then published in one write.</summary>
internal sealed record HttpGetResult(long StatusCode, string? Error, byte[] Data, string StatusLine = "")
{
    public static HttpGetResult Failed(string error, long statusCode = 0, string statusLine = "") => new(statusCode, error, [], statusLine);
}
