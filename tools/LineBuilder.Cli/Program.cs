using Headway.Game.Line;
using Headway.LineBuilder;

// Writes the line bundles: dotnet run --project tools/LineBuilder.Cli -- --write-game0 content/Lines/game0.zip
// game1 is served by the content server: --write-game1 tools/ContentServer/site/Karvelin/files/Android/1/game1
var lines = new Dictionary<string, (LineBundleManifest Manifest, Func<BuiltLine> Build)>
{
    ["--write-game0"] = (Game0Line.Manifest, Game0Line.Build),
    ["--write-game1"] = (Game1Line.Manifest, Game1Line.Build),
};
if (args is not [var option, var path] || !lines.TryGetValue(option, out var chosen))
{
    Console.Error.WriteLine("usage: Headway.LineBuilder.Cli --write-game0 <path of game0.zip> | --write-game1 <path of the game1 bundle>");
    return 2;
}

var line = chosen.Build().Line;
LineBundle.Write(path, chosen.Manifest, line);
Console.WriteLine($"{path}: {line.routes.Count} routes, {line.routes.Sum(r => r.points.Count)} waypoints, {line.stations.Count} stations, " +
    $"{line.signals.Count} signals, {line.spawners.Count} spawners");
return 0;
