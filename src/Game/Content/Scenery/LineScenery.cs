using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// Dresses a line from its data alone: the tubes, track, station halls with their names, signal masts, the
/// open-air cutting and the depot shed, merged into one mesh per stretch of the ground plan, and the light
/// they are seen in. Needs no game component; the line loader calls it while it builds the line's scene.
/// </summary>
public static class LineScenery
{
    public const string RootName = "Scenery";

    /// <summary>The language whose station names go on the walls when a line has no text in the one asked for.</summary>
    public const string FallbackLanguage = "EN";

    /// <summary>
    /// Builds the scenery of <paramref name="line"/> under a new "Scenery" object (under
    /// <paramref name="parent"/> when given) and returns it. Station names are written in
    /// <paramref name="languageToken"/> when the line has them in it and the wall lettering has every letter.
    /// </summary>
    public static SceneObject Build(LineFile line, Transform? parent = null, string languageToken = FallbackLanguage)
    {
        ArgumentNullException.ThrowIfNull(line);
        var root = new SceneObject(RootName, parent);
        var zones = Zones(line, languageToken);
        var lines = line.routes.Select(r => new TrackCentreLine(r.id, r.points.Select(p => p.position).ToList())).ToList();
        var layout = new TrackLayout(lines, zones.Select(z => z.Zone).ToList());

        // The tracks go first: cutting them into slices is what finds the openings in the zones' ends.
        var chunks = new SceneryChunks();
        TrackScenery.Build(chunks, layout);
        foreach (var (_, dress) in zones)
        {
            dress(chunks);
        }

        foreach (var signal in line.signals)
        {
            SignalMast.Build(chunks.At(signal.position), signal, layout.ZoneAt(signal.position)?.TrackLight ?? 0.8f);
        }

        chunks.CreateObjects(root.Transform);
        SceneryLighting.Create(root.Transform, zones.Select(z => z.Zone).Where(z => z.Kind == SceneryZoneKind.OpenAir).ToList());
        return root;
    }

    // Every stretch where the tubes give way, with what stands there instead.
    private static List<(SceneryZone Zone, Action<ISceneryFaces> Dress)> Zones(LineFile line, string languageToken)
    {
        var zones = new List<(SceneryZone, Action<ISceneryFaces>)>();
        foreach (var station in line.stations)
        {
            if (StationHall.From(station, StationWallName.Of(line, station, languageToken)) is { } hall)
            {
                zones.Add((hall.Zone, hall.Build));
            }
        }

        foreach (var info in line.scenery)
        {
            switch (info.kind)
            {
                case SceneryKind.openAir:
                    var open = OpenAirCutting.Zone(info);
                    zones.Add((open, mesh => OpenAirCutting.Build(mesh, open, info.box.size.Y)));
                    break;
                case SceneryKind.depotHall:
                    var shed = TrackShed.Zone(info);
                    zones.Add((shed, mesh => TrackShed.Build(mesh, shed, info.box.size.Y)));
                    break;
                default:
                    // Other kinds mark places for the game's own use; they have no shape.
                    break;
            }
        }

        return zones;
    }
}
