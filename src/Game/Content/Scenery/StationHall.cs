using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// A station's hall: the platform between (or beside) its tracks, tiled walls with the station's name across
/// each track, a vaulted ceiling on columns, strip lamps, and end walls where the tubes come in. Its size
/// comes from the platform's boundaries: the tracks they stand on and how far apart they lie.
/// </summary>
internal sealed partial class StationHall
{
    /// <summary>From a track's centre to the platform's edge, leaving a hand's breadth beside a car.</summary>
    public const float EdgeFromTrackM = 1.5f;

    /// <summary>The width of a platform that has a track on one side only.</summary>
    private const float SidePlatformWidthM = 5f;

    /// <summary>The hall runs on this far past each end of the platform.</summary>
    private const float EndSpaceM = 6f;

    private const float WallTopM = 4.8f;

    private const float CrownM = 6.6f;

    private const int VaultSegments = 8;

    private StationHall(SceneryZone zone, IReadOnlyList<float> tracks, float platformLeft, float platformRight, float platformHalfLength, float platformHeight, string name)
    {
        Zone = zone;
        Tracks = tracks;
        Platform = new HallPlatform(platformLeft, platformRight, platformHalfLength, platformHeight);
        Name = name;
    }

    public SceneryZone Zone { get; }

    /// <summary>Where the tracks run, across the hall.</summary>
    public IReadOnlyList<float> Tracks { get; }

    public HallPlatform Platform { get; }

    public string Name { get; }

    /// <summary>The hall of <paramref name="station"/>, or null when it has no boundaries to place a platform by.</summary>
    public static StationHall? From(StationInfo station, string name)
    {
        if (station.enters.Count == 0)
        {
            return null;
        }

        var rotation = Rotations.Euler(station.rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var probe = new SceneryZone(station.id, SceneryZoneKind.StationHall, station.position, forward, 1f, 1f);
        var ends = station.enters.Select(e => probe.ToLocal(e.StartTarget.position)).ToList();
        var tracks = Distinct(ends.Select(e => e.X));
        var (left, right) = PlatformEdges(tracks);
        var halfLength = ends.Max(e => MathF.Abs(e.Z));
        var height = station.exitPoint.Count > 0 ? station.exitPoint[0].Y - station.position.Y : 1.1f;
        var halfWidth = MathF.Max(tracks.Max(MathF.Abs) + TunnelProfile.HalfWidthM + 0.4f, MathF.Max(MathF.Abs(left), MathF.Abs(right)) + 1f);
        var zone = new SceneryZone(station.id, SceneryZoneKind.StationHall, station.position, forward, halfWidth, halfLength + EndSpaceM);
        return new StationHall(zone, tracks, left, right, halfLength, height, name);
    }

    public void Build(ISceneryFaces mesh)
    {
        var vault = Vault();
        Floor(mesh);
        Walls(mesh);
        Ceiling(mesh, vault);
        var bottom = new List<Vector2> { new(-Zone.HalfWidthM, TunnelProfile.FloorM), new(Zone.HalfWidthM, TunnelProfile.FloorM) };
        var endColor = BakedLight.Lit(SceneryPalette.HallWall, 0.8f);
        ZoneEndWall.Build(mesh, Zone, atFront: false, bottom, vault, endColor);
        ZoneEndWall.Build(mesh, Zone, atFront: true, bottom, vault, endColor);
        Platform.Build(mesh, Zone, Tracks);
        Columns(mesh, vault);
        Lamps(mesh, vault);
        Boards(mesh);
    }

    private static List<float> Distinct(IEnumerable<float> across)
    {
        var kept = new List<float>();
        foreach (var x in across.Order())
        {
            if (kept.Count == 0 || x - kept[^1] > TunnelProfile.SameTrackM)
            {
                kept.Add(x);
            }
        }

        return kept;
    }

    // An island between the tracks nearest either side of the station's centre, or a side platform.
    private static (float Left, float Right) PlatformEdges(List<float> tracks)
    {
        var leftTracks = tracks.Where(x => x < 0f).ToList();
        var rightTracks = tracks.Where(x => x >= 0f).ToList();
        if (leftTracks.Count > 0 && rightTracks.Count > 0)
        {
            return (leftTracks.Max() + EdgeFromTrackM, rightTracks.Min() - EdgeFromTrackM);
        }

        return leftTracks.Count > 0
            ? (leftTracks.Max() + EdgeFromTrackM, leftTracks.Max() + EdgeFromTrackM + SidePlatformWidthM)
            : (rightTracks.Min() - EdgeFromTrackM - SidePlatformWidthM, rightTracks.Min() - EdgeFromTrackM);
    }

    private List<Vector2> Vault()
    {
        var points = new List<Vector2>();
        for (var i = 0; i <= VaultSegments; i++)
        {
            var t = i / (float)VaultSegments;
            var x = -Zone.HalfWidthM + (2f * Zone.HalfWidthM * t);
            points.Add(new Vector2(x, WallTopM + ((CrownM - WallTopM) * MathF.Sin(MathF.PI * t))));
        }

        return points;
    }

    private void Floor(ISceneryFaces mesh)
    {
        var (w, l, y) = (Zone.HalfWidthM, Zone.HalfLengthM, TunnelProfile.FloorM);
        var color = BakedLight.Lit(SceneryPalette.Trackbed, 0.9f);
        var (pl, pr, ph) = (Platform.Left, Platform.Right, Platform.HalfLength);
        FloorPiece(mesh, -w, pl, -l, l, y, color);
        FloorPiece(mesh, pr, w, -l, l, y, color);
        FloorPiece(mesh, pl, pr, -l, -ph, y, color);
        FloorPiece(mesh, pl, pr, ph, l, y, color);
    }

    private void FloorPiece(ISceneryFaces mesh, float x0, float x1, float z0, float z1, float y, Color color)
    {
        if (x1 - x0 > 1e-3f && z1 - z0 > 1e-3f)
        {
            mesh.Quad(Zone.ToWorld(x0, y, z0), Zone.ToWorld(x0, y, z1), Zone.ToWorld(x1, y, z1), Zone.ToWorld(x1, y, z0), Vector3.UnitY, color);
        }
    }

    private void Walls(ISceneryFaces mesh)
    {
        const float tilesFrom = 0.9f;
        var l = Zone.HalfLengthM;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side * Zone.HalfWidthM;
            var facing = -Zone.Axes.Right * side;
            WallBand(mesh, x, TunnelProfile.FloorM, tilesFrom, l, facing, BakedLight.Lit(SceneryPalette.HallWallLow, 0.8f));
            WallBand(mesh, x, tilesFrom, WallTopM, l, facing, BakedLight.Lit(SceneryPalette.HallWall, 0.85f));
        }
    }

    private void WallBand(ISceneryFaces mesh, float x, float bottom, float top, float halfLength, Vector3 facing, Color color) =>
        mesh.Quad(Zone.ToWorld(x, bottom, -halfLength), Zone.ToWorld(x, top, -halfLength), Zone.ToWorld(x, top, halfLength), Zone.ToWorld(x, bottom, halfLength), facing, color);

    private void Ceiling(ISceneryFaces mesh, List<Vector2> vault)
    {
        var l = Zone.HalfLengthM;
        var color = BakedLight.Lit(SceneryPalette.HallCeiling, 0.75f);
        for (var i = 0; i + 1 < vault.Count; i++)
        {
            var (a, b) = (vault[i], vault[i + 1]);
            var inward = new Vector2(b.Y - a.Y, -(b.X - a.X));
            var facing = (Zone.Axes.Right * inward.X) + (Vector3.UnitY * inward.Y);
            mesh.Quad(Zone.ToWorld(a.X, a.Y, -l), Zone.ToWorld(a.X, a.Y, l), Zone.ToWorld(b.X, b.Y, l), Zone.ToWorld(b.X, b.Y, -l), facing, color);
        }
    }
}
