using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Headway.ContentServer;

/// <summary>
/// A small HTTP/1.1 server of static files on 127.0.0.1: GET and HEAD of the files under one folder, laid
/// out as the paths the game asks for. One request per connection; nothing is ever written to the folder.
/// Files are read whole: the served folder is the developer's own, not outside input.
/// </summary>
public sealed class StaticFileServer : LoopbackListener
{
    /// <param name="root">The served folder.</param>
    /// <param name="port">The port on 127.0.0.1; 0 picks a free one.</param>
    public StaticFileServer(string root, int port = 0)
        : base(port)
    {
        Root = Path.GetFullPath(root);
        if (!Directory.Exists(Root))
        {
            throw new DirectoryNotFoundException($"No folder {Root} to serve");
        }
    }

    public string Root { get; }

    /// <summary>Raised on a worker thread for each request as its answer is decided, before it is sent: the method, the path and the status.</summary>
    public event Action<string, string, int>? Served;

    public StaticFileServer Start()
    {
        StartListening();
        return this;
    }

    protected override async Task ServeAsync(NetworkStream stream, CancellationToken cancel)
    {
        var (method, target) = await ReadRequestLineAsync(stream, cancel);
        var (status, reason, body, contentType) = await AnswerAsync(method, target, cancel);
        Served?.Invoke(method, target, status);
        await WriteAsync(stream, status, reason, body, contentType, method, cancel);
    }

    private async Task<(int Status, string Reason, byte[] Body, string ContentType)> AnswerAsync(string method, string target, CancellationToken cancel)
    {
        const string plain = "text/plain; charset=utf-8";
        if (method is not ("GET" or "HEAD"))
        {
            return (405, "Method Not Allowed", Encoding.UTF8.GetBytes("Only GET and HEAD\n"), plain);
        }

        if (!ContentPaths.TryResolve(Root, target, out var file, out var refusal))
        {
            return (403, "Forbidden", Encoding.UTF8.GetBytes("Refused: " + refusal + "\n"), plain);
        }

        if (!File.Exists(file))
        {
            return (404, "Not Found", Encoding.UTF8.GetBytes("Not found\n"), plain);
        }

        return (200, "OK", await File.ReadAllBytesAsync(file, cancel), ContentType(file));
    }

    private static async Task WriteAsync(NetworkStream stream, int status, string reason, byte[] body, string contentType, string method, CancellationToken cancel)
    {
        var head = string.Create(CultureInfo.InvariantCulture,
            $"HTTP/1.1 {status} {reason}\r\nContent-Length: {body.Length}\r\nContent-Type: {contentType}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), cancel);
        if (method != "HEAD")
        {
            await stream.WriteAsync(body, cancel);
        }
    }

    private static string ContentType(string file) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".txt" => "text/plain; charset=utf-8",
        ".html" => "text/html; charset=utf-8",
        ".json" => "application/json",
        ".png" => "image/png",
        _ => "application/octet-stream",
    };
}
