using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Headway.ContentServer;

/// <summary>
/// The accept loop of a small HTTP/1.1 server on 127.0.0.1, one request per connection. Every connection has a
/// time-out, at most <see cref="MaxConnections"/> are served at once (one more is closed as soon as it comes),
/// and a failed accept never ends the loop: only <see cref="Dispose"/> does. So idle or hostile clients can
/// tie the server up for a time-out at most, and running out of file descriptors only pauses it.
/// </summary>
public abstract class LoopbackListener : IDisposable
{
    public const int DefaultMaxConnections = 64;

    /// <summary>The request line and headers together; a client sending more is cut off.</summary>
    public const int MaxHeadBytes = 16 * 1024;

    public static readonly TimeSpan DefaultConnectionTimeout = TimeSpan.FromSeconds(30);

    // Long enough that a server out of descriptors does not spin, short enough that nobody notices the pause.
    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(50);

    private readonly TcpListener listener;
    private readonly CancellationTokenSource stop = new();
    private Task? accepting;
    private int openConnections;

    /// <param name="port">The port on 127.0.0.1; 0 picks a free one.</param>
    protected LoopbackListener(int port) => listener = new TcpListener(IPAddress.Loopback, port);

    /// <summary>How long one connection may take from accept to its last byte; then it is closed.</summary>
    public TimeSpan ConnectionTimeout { get; init; } = DefaultConnectionTimeout;

    public int MaxConnections { get; init; } = DefaultMaxConnections;

    /// <summary>The base address, with its scheme and no trailing slash.</summary>
    public string Address => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture);

    public int OpenConnections => Volatile.Read(ref openConnections);

    /// <summary>Raised on a worker thread when accepting a connection failed; the server goes on accepting.</summary>
    public event Action<Exception>? AcceptFailed;

    /// <summary>Raised on a worker thread when a connection is closed unserved because the server is full.</summary>
    public event Action? TurnedAway;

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

        // The token source is left to the collector: connections still closing may read its token.
        GC.SuppressFinalize(this);
    }

    /// <summary>Reads the request line, drops the headers, and returns the method and target; empty ones when the head is not HTTP.</summary>
    protected static async Task<(string Method, string Target)> ReadRequestLineAsync(Stream stream, CancellationToken cancel)
    {
        var head = new byte[MaxHeadBytes];
        var length = 0;
        while (length < head.Length && head.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            var read = await stream.ReadAsync(head.AsMemory(length), cancel);
            if (read == 0)
            {
                break;
            }

            length += read;
        }

        var text = Encoding.ASCII.GetString(head, 0, length);
        var parts = text.Split("\r\n")[0].Split(' ');
        return parts.Length > 1 ? (parts[0], parts[1]) : ("", "");
    }

    /// <summary>Starts accepting; call it once the subclass is ready to serve.</summary>
    protected void StartListening()
    {
        listener.Start();
        accepting = Task.Run(AcceptLoopAsync);
    }

    /// <summary>Answers one connection; the token ends with the connection's time-out or the server's stop.</summary>
    protected abstract Task ServeAsync(NetworkStream stream, CancellationToken cancel);

    /// <summary>Takes the next connection; tests put a failing one in its place.</summary>
    protected virtual ValueTask<Socket> AcceptSocketAsync(CancellationToken cancel) => listener.AcceptSocketAsync(cancel);

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await AcceptSocketAsync(stop.Token);
            }
            catch (Exception e) when (e is SocketException or IOException or ObjectDisposedException or InvalidOperationException)
            {
                if (stop.IsCancellationRequested)
                {
                    return;
                }

                AcceptFailed?.Invoke(e);
                if (!await PauseAsync())
                {
                    return;
                }

                continue;
            }
            catch (OperationCanceledException)
            {
                return;
            }

            if (Interlocked.Increment(ref openConnections) > MaxConnections)
            {
                Interlocked.Decrement(ref openConnections);
                socket.Dispose();
                TurnedAway?.Invoke();
                continue;
            }

            _ = Task.Run(() => RunConnectionAsync(socket));
        }
    }

    private async Task RunConnectionAsync(Socket socket)
    {
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
            deadline.CancelAfter(ConnectionTimeout);
            await using var stream = new NetworkStream(socket, ownsSocket: true);
            await ServeAsync(stream, deadline.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            // The client left, timed out or the server stopped: the connection just ends.
        }
        finally
        {
            Interlocked.Decrement(ref openConnections);
        }
    }

    private async Task<bool> PauseAsync()
    {
        try
        {
            await Task.Delay(AcceptRetryDelay, stop.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
