using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// Dresses a line from its data alone: the tubes, track, station halls with their names, signal masts, stop boards, the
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
        var scenery = SceneryPreparation.TakeReady(line, languageToken) ?? SceneryPreparation.Complete(line, languageToken);
        var root = new SceneObject(RootName, parent);
        scenery.CreateObjects(root.Transform);
        return root;
    }

    /// <summary>
    /// Works out the scenery of <paramref name="line"/> ahead of its scene, a piece per step, so a loading screen
    /// can spread it over its frames; the next <see cref="Build"/> of the same line and language takes the result,
    /// and its meshes are queued for the window to upload meanwhile.
    /// </summary>
    public static IEnumerable<bool> Prepare(LineFile line, string languageToken = FallbackLanguage)
    {
        ArgumentNullException.ThrowIfNull(line);
        return SceneryPreparation.Start(line, languageToken);
    }

    // Every stretch where the tubes give way, with what stands there instead.
    internal static List<(SceneryZone Zone, Action<ISceneryFaces> Dress)> Zones(LineFile line, string languageToken)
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
