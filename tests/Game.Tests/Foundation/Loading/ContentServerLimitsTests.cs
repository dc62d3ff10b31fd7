/*
 * Runs real loopback connections against a StaticFileServer and against a LoopbackListener whose
 * first accepts fail, and checks ConsoleText.Escape directly. The server tests ask through
 * AskUntilServedAsync, which repeats AskAsync until a 200 answer or a deadline, because a busy
 * server may turn a connection away. Each server is disposed at the end of its test method, before
 * Dispose deletes the folder it serves from.
 */
using System.Net.Sockets;
using System.Text;
using Headway.ContentServer;

namespace Headway.Game.Tests;

/// <summary>
/// The content server outlives idle and failing clients: each connection has a time-out, only so many are
/// open at once, and an error while accepting never stops it. What a request says reaches the console escaped.
/// </summary>
public sealed class ContentServerLimitsTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps tests that run side by side out of each other's folders.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "headway-limits-" + Guid.NewGuid().ToString("N"));

    public ContentServerLimitsTests()
    {
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "note.txt"), "inside");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task It_keeps_serving_after_a_thousand_idle_connections()
    {
        // The limits are small so that the 1000 clients far exceed the 32 places while the
        // time-out still frees places within the test.
        using var server = new StaticFileServer(root) { ConnectionTimeout = TimeSpan.FromSeconds(1), MaxConnections = 32 }.Start();
        var port = new Uri(server.Address).Port;
        var idle = new List<TcpClient>();
        try
        {
            for (var i = 0; i < 1000; i++)
            {
                var client = new TcpClient();
                await client.ConnectAsync("127.0.0.1", port);
                // Keeping the client in the list holds its end open. It never sends a request, so
                // the server has to end the connection itself.
                idle.Add(client);
            }

            Assert.InRange(server.OpenConnections, 0, 32);
            // Twenty seconds leave room for one-second time-outs to clear the idle connections
            // ahead of this request.
            Assert.Equal("inside", await AskUntilServedAsync(server, TimeSpan.FromSeconds(20)));
        }
        finally
        {
            idle.ForEach(c => c.Dispose());
        }
    }

    [Fact]
    public async Task It_keeps_accepting_after_a_socket_error()
    {
        using var server = new FailingFirstAccepts(failures: 3);
        var failed = 0;
        // Subscribed before Begin so that the first failure is counted. Interlocked is used
        // because the event may be raised on another thread than the test's.
        server.AcceptFailed += _ => Interlocked.Increment(ref failed);
        server.Begin();

        Assert.Equal("served", await AskUntilServedAsync(server, TimeSpan.FromSeconds(10)));
        Assert.Equal(3, failed);
    }

    [Theory]
    [InlineData("/Karvelin/files/game1", "/Karvelin/files/game1")]
    [InlineData("/a\u001b[2J\u001b[31mred", "/a\\x1b[2J\\x1b[31mred")]
    [InlineData("/line\r\n200 GET /fake", "/line\\x0d\\x0a200 GET /fake")]
    [InlineData("/back\\slash\u0000", "/back\\\\slash\\x00")]
    [InlineData("/c1\u009b31m", "/c1\\x9b31m")]
    public void Request_text_reaches_the_console_escaped(string raw, string shown)
    {
        // Control characters become \x and two hex digits, so a request cannot start a new console
        // line or send a terminal sequence. A backslash is doubled, so a typed \x1b stays distinct
        // from an escaped control character.
        Assert.Equal(shown, ConsoleText.Escape(raw));
    }

    [Fact]
    public void A_long_request_text_is_cut_for_the_console()
    {
        var shown = ConsoleText.Escape("/" + new string('a', 50_000));

        // The extra character is the ellipsis that marks the cut.
        Assert.Equal(ConsoleText.MaxShownLength + 1, shown.Length);
        Assert.EndsWith("…", shown, StringComparison.Ordinal);
    }

    // Retries while the server is busy: a connection turned away comes back empty.
    private static async Task<string> AskUntilServedAsync(LoopbackListener server, TimeSpan within)
    {
        var deadline = DateTime.UtcNow + within;
        while (true)
        {
            var answer = await AskAsync(server, "GET /note.txt HTTP/1.1");
            // The deadline is looked at only after an attempt, so at least one request is made
            // however short the time allowed.
            if (answer.StartsWith("HTTP/1.1 200", StringComparison.Ordinal) || DateTime.UtcNow > deadline)
            {
                // In a served answer the blank line after the headers is four characters long;
                // skipping it leaves only the body.
                return answer[(answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..];
            }

            await Task.Delay(50);
        }
    }

    private static async Task<string> AskAsync(LoopbackListener server, string requestLine)
    {
        try
        {
            using var client = new TcpClient();
            await client.ConnectAsync("127.0.0.1", new Uri(server.Address).Port);
            var stream = client.GetStream();
            await stream.WriteAsync(Encoding.ASCII.GetBytes(requestLine + "\r\nHost: 127.0.0.1\r\n\r\n"));
            using var reader = new StreamReader(stream, Encoding.UTF8);
            // Reading to the end finishes only when the server closes the connection.
            return await reader.ReadToEndAsync();
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            // A refused or broken connection counts as an empty answer, which the caller takes as
            // a reason to try again.
            return "";
        }
    }

    /// <summary>A listener whose first accepts fail as when the process is out of file descriptors.</summary>
    private sealed class FailingFirstAccepts(int failures) : LoopbackListener(0)
    {
        /// <summary>
        /// With 3 failures the count falls to 2, 1 and 0, which throw, and then to -1, which lets
        /// the fourth accept through.
        /// </summary>
        private int left = failures;

        /// <summary>
        /// Starting is kept apart from construction so that a test can attach its handlers first.
        /// </summary>
        public void Begin() => StartListening();

        protected override ValueTask<Socket> AcceptSocketAsync(CancellationToken cancel) =>
            Interlocked.Decrement(ref left) >= 0
                ? throw new SocketException((int)SocketError.TooManyOpenSockets)
                : base.AcceptSocketAsync(cancel);

        protected override async Task ServeAsync(NetworkStream stream, CancellationToken cancel)
        {
            await ReadRequestLineAsync(stream, cancel);
            // The Content-Length must match the six bytes of the body, so change both together.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 6\r\nConnection: close\r\n\r\nserved"u8.ToArray(), cancel);
        }
    }
}
