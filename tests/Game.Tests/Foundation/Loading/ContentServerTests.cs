/*
 * Checks the path rules twice, directly through ContentPaths.TryResolve and as raw requests to a
 * running StaticFileServer, then compares the game1 files kept in the repository with what
 * Game1Line builds now. The constructor lays out one file to serve and, beside the served folder,
 * a second one whose text must not appear in an answer. Dispose has to delete both, since the
 * second lies outside the folder.
 */
using System.Net.Sockets;
using System.Text;
using Headway.ContentServer;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>The local content server: static files from one folder over HTTP on 127.0.0.1, and nothing outside it.</summary>
public sealed class ContentServerTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "headway-served-" + Guid.NewGuid().ToString("N"));

    public ContentServerTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Karvelin", "files"));
        File.WriteAllText(Path.Combine(root, "Karvelin", "files", "note.txt"), "inside");
        // This path begins with the full text of the root path without lying inside it, so
        // comparing the start of the string would not tell the two apart.
        File.WriteAllText(root + "-secret.txt", "outside");
    }

    /// <summary>
    /// Percent escapes count as the characters they stand for: n%6Fte.txt reaches note.txt, and
    /// %2e%2e is refused just as two plain dots are. Doubled slashes and single-dot segments are
    /// refused rather than tidied away.
    /// </summary>
    [Theory]
    [InlineData("/Karvelin/files/note.txt", true)]
    [InlineData("/Karvelin/files/note.txt?v=2", true)]
    [InlineData("/Karvelin/files/n%6Fte.txt", true)]
    [InlineData("/", false)]
    [InlineData("/../headway-secret.txt", false)]
    [InlineData("/Karvelin/../../x", false)]
    [InlineData("/Karvelin/%2e%2e/%2e%2e/x", false)]
    [InlineData("/Karvelin/..%2f..%2fx", false)]
    [InlineData("/Karvelin/files/..\\..\\x", false)]
    [InlineData("/Karvelin//files/note.txt", false)]
    [InlineData("/Karvelin/./files/note.txt", false)]
    [InlineData("/C:/Windows/win.ini", false)]
    [InlineData("/Karvelin/files/note.txt%00.png", false)]
    [InlineData("Karvelin/files/note.txt", false)]
    public void A_path_maps_to_a_file_inside_the_folder_or_is_refused(string path, bool served)
    {
        var resolved = ContentPaths.TryResolve(root, path, out var file, out var refusal);

        Assert.Equal(served, resolved);
        if (served)
        {
            // The accepted spellings all lead to the same file: the query is dropped and the
            // escape decoded.
            Assert.Equal(Path.Combine(root, "Karvelin", "files", "note.txt"), file);
        }
        else
        {
            // A refusal must carry a reason as well as returning false.
            Assert.NotEmpty(refusal);
        }
    }

    [Theory]
    [InlineData("GET /Karvelin/files/note.txt HTTP/1.1", "200 OK", "inside")]
    [InlineData("GET /Karvelin/files/missing.txt HTTP/1.1", "404 Not Found", "")]
    [InlineData("GET /../headway-secret.txt HTTP/1.1", "403 Forbidden", "")]
    [InlineData("GET /Karvelin/%2e%2e/%2e%2e/secret.txt HTTP/1.1", "403 Forbidden", "")]
    [InlineData("POST /Karvelin/files/note.txt HTTP/1.1", "405 Method Not Allowed", "")]
    public void The_server_answers_files_and_refuses_paths_that_leave_its_folder(string requestLine, string status, string body)
    {
        using var server = new StaticFileServer(root).Start();

        var answer = Ask(server, requestLine);

        Assert.StartsWith("HTTP/1.1 " + status, answer, StringComparison.Ordinal);
        // Whatever the status, the text of the file beside the folder must not leak into the
        // answer.
        Assert.DoesNotContain("outside", answer, StringComparison.Ordinal);
        Assert.EndsWith(body, answer, StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_inside_the_folder_is_not_followed()
    {
        // The request path has no step upwards; only the link's target lies outside. That target
        // exists, so a 403 shows a refusal and not a missing file.
        File.CreateSymbolicLink(Path.Combine(root, "Karvelin", "files", "link.txt"), root + "-secret.txt");
        using var server = new StaticFileServer(root).Start();

        Assert.StartsWith("HTTP/1.1 403", Ask(server, "GET /Karvelin/files/link.txt HTTP/1.1"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Android")]
    [InlineData("iOS")]
    public void The_shipped_site_serves_game1_at_version_1_as_the_line_builder_makes_it(string platform)
    {
        // This test reads the folder in the repository, not the temporary one. Its last segment is
        // the version that CurrentVersion.txt must also state.
        var folder = Path.Combine(RepoFolders.Root, "tools", "ContentServer", "site", "Karvelin", "files", platform, "1");
        const string regenerate = "the served game1 is out of date; regenerate it with " +
            "dotnet run --project tools/LineBuilder.Cli -- --write-game1 tools/ContentServer/site/Karvelin/files/<platform>/1/game1";

        var opened = LineBundle.Read(Path.Combine(folder, "game1"));

        // The read errors are joined into the failure message, and this check must come first
        // because the manifest and the line are used below.
        Assert.True(opened.Succeeded, string.Join("\n", opened.Errors));
        Assert.Equal("game1", opened.Manifest!.lineName);
        Assert.True(Game1Line.Manifest == opened.Manifest, regenerate);
        // The two lines are compared in the form the writer gives them. Assert.True is used so
        // that a mismatch prints the command that regenerates the files.
        Assert.True(LineFileWriter.Write(Game1Line.Build().Line) == LineFileWriter.Write(opened.Line!), regenerate);
        Assert.True(LoaderBundle.TryReadVersion(File.ReadAllText(Path.Combine(folder, "Version", "CurrentVersion.txt")), out var version));
        Assert.Equal(1, version);
    }

    public void Dispose()
    {
        Directory.Delete(root, recursive: true);
        File.Delete(root + "-secret.txt");
    }

    // A raw request, so no client tidies the path before it is sent.
    private static string Ask(StaticFileServer server, string requestLine)
    {
        using var client = new TcpClient("127.0.0.1", new Uri(server.Address).Port);
        var stream = client.GetStream();
        // The request line goes out exactly as given, and the empty line after Host ends the
        // request.
        stream.Write(Encoding.ASCII.GetBytes(requestLine + "\r\nHost: 127.0.0.1\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        // Returns once the server closes the connection, so the answer holds the headers and the
        // whole body.
        return reader.ReadToEnd();
    }
}
