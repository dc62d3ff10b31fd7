using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Headway.ContentServer;

/// <summary>
/// A small HTTP/1.1 server of static files on 127.0.0.1: GET and HEAD of the files under one folder, laid
/// out as the paths the game asks for. One request per connection; nothing is ever written to the folder.
/// </summary>
public sealed class StaticFileServer : IDisposable
{
    private const int MaxHeadBytes = 16 * 1024;

    private readonly TcpListener listener;
    private readonly CancellationTokenSource stop = new();
    private Task? accepting;

    /// <param name="root">The served folder.</param>
    /// <param name="port">The port on 127.0.0.1; 0 picks a free one.</param>
    public StaticFileServer(string root, int port = 0)
    {
        Root = Path.GetFullPath(root);
        if (!Directory.Exists(Root))
        {
            throw new DirectoryNotFoundException($"No folder {Root} to serve");
        }

        listener = new TcpListener(IPAddress.Loopback, port);
    }

    public string Root { get; }

    /// <summary>The base address, with its scheme and no trailing slash.</summary>
    public string Address => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture);

    /// <summary>Raised on a worker thread for each request as its answer is decided, before it is sent: the method, the path and the status.</summary>
    public event Action<string, string, int>? Served;

    public StaticFileServer Start()
    {
        listener.Start();
        accepting = Task.Run(AcceptAsync);
        return this;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try
        {
            accepting?.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }

        stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var (method, target) = await ReadRequestLineAsync(stream);
                var (status, reason, body, contentType) = await AnswerAsync(method, target);
                Served?.Invoke(method, target, status);
                await WriteAsync(stream, status, reason, body, contentType, method);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException)
            {
            }
        }
    }

    private async Task<(int Status, string Reason, byte[] Body, string ContentType)> AnswerAsync(string method, string target)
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

        return (200, "OK", await File.ReadAllBytesAsync(file, stop.Token), ContentType(file));
    }

    private async Task WriteAsync(NetworkStream stream, int status, string reason, byte[] body, string contentType, string method)
    {
        var head = string.Create(CultureInfo.InvariantCulture,
            $"HTTP/1.1 {status} {reason}\r\nContent-Length: {body.Length}\r\nContent-Type: {contentType}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        if (method != "HEAD")
        {
            await stream.WriteAsync(body, stop.Token);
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

    // The request line; the headers are read to their end and dropped.
    private static async Task<(string Method, string Target)> ReadRequestLineAsync(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n", StringComparison.Ordinal) && seen.Length < MaxHeadBytes)
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0)
            {
                break;
            }

            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        var parts = seen.ToString().Split("\r\n")[0].Split(' ');
        return parts.Length > 1 ? (parts[0], parts[1]) : ("", "");
    }
}
