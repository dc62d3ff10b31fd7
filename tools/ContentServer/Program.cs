using System.Globalization;
using Headway.ContentServer;

// Serves a folder laid out as the content server's paths, on 127.0.0.1 only, until Ctrl+C:
//   dotnet run --project tools/ContentServer [-- --root DIR] [--port N]
// The shipped settings look for it at http://127.0.0.1:8642; the default folder holds the line game1.
const string usage = "usage: Headway.ContentServer [--root DIR] [--port N]   (default: the site folder beside the tool, port 8642)";
var root = Path.Combine(AppContext.BaseDirectory, "site");
var port = 8642;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--root" when i + 1 < args.Length:
            root = args[++i];
            break;
        case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var chosen) && chosen is > 0 and < 65536:
            port = chosen;
            i++;
            break;
        default:
            Console.Error.WriteLine(usage);
            return 2;
    }
}

using var server = new StaticFileServer(root, port);
server.Served += (method, path, status) => Console.WriteLine($"{status} {ConsoleText.Escape(method)} {ConsoleText.Escape(path)}");
server.AcceptFailed += e => Console.Error.WriteLine($"accepting a connection failed ({e.Message}); still serving");
server.Start();
Console.WriteLine($"Serving {server.Root} at {server.Address} (Ctrl+C stops)");
using var stopped = new ManualResetEventSlim();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stopped.Set();
};
stopped.Wait();
return 0;
