using System.Collections.Concurrent;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Headway.ContentServer;

namespace Headway.Game.Tests;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 for tests: each GET gets the reply the test chooses for its path and query.
/// A stalled reply never answers until the server is disposed; the server stops by itself when disposed.
/// </summary>
internal sealed class LoopbackServer : LoopbackListener
{
    private static readonly byte[] Digits = Encoding.ASCII.GetBytes(new string('7', 16 * 1024));

    private readonly Func<string, Reply> reply;

    public LoopbackServer(Func<string, Reply> reply)
        : base(0)
    {
        this.reply = reply;
        StartListening();
    }

    /// <summary>A server that answers every path the same way.</summary>
    public LoopbackServer(Reply always)
        : this(_ => always)
    {
    }

    /// <summary>Every requested path with its query, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    protected override async Task ServeAsync(NetworkStream stream, CancellationToken cancel)
    {
        var (_, target) = await ReadRequestLineAsync(stream, cancel);
        Requests.Enqueue(target);
        var answer = reply(target);
        if (answer.Stall)
        {
            await Task.Delay(Timeout.Infinite, cancel);
        }

        var body = answer.Raw ?? Encoding.UTF8.GetBytes(answer.Body);
        var head = new StringBuilder().Append(CultureInfo.InvariantCulture, $"HTTP/1.1 {answer.Status} {Reason(answer.Status)}\r\n");
        if (!answer.Endless)
        {
            head.Append(CultureInfo.InvariantCulture, $"Content-Length: {body.Length}\r\n");
        }

        head.Append(answer.Gzipped ? "Content-Encoding: gzip\r\n" : "");
        head.Append(answer.Location is { } location ? $"Location: {location}\r\n" : "");
        head.Append("Content-Type: text/plain; charset=utf-8\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), cancel);
        await stream.WriteAsync(body, cancel);
        while (answer.Endless)
        {
            await stream.WriteAsync(Digits, cancel);
        }
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        302 => "Found",
        400 => "Bad Request",
        404 => "Not Found",
        500 => "Internal Server Error",
        502 => "Bad Gateway",
        _ => "Status",
    };
}
