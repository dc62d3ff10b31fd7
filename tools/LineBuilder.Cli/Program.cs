using Headway.LineBuilder;

// Writes the shipped line bundles: dotnet run --project tools/LineBuilder.Cli -- --write-game0 content/Lines/game0.zip
if (args is not ["--write-game0", var path])
{
    Console.Error.WriteLine("usage: Headway.LineBuilder.Cli --write-game0 <path of game0.zip>");
    return 2;
}

var built = Game0Line.Build();
Headway.Game.LineBundle.Write(path, Game0Line.Manifest, built.Line);
var line = built.Line;
Console.WriteLine($"{path}: {line.routes.Count} routes, {line.routes.Sum(r => r.points.Count)} waypoints, {line.stations.Count} stations, " +
    $"{line.signals.Count} signals, {line.spawners.Count} spawners");
return 0;
