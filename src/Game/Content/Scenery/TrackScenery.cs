using System.Numerics;

namespace Headway.Game.Content;

/// <summary>
/// Lays every route's tube and track, slice by slice: no tube inside a zone or where an earlier route's tube
/// already runs, walls opened where two tubes meet, and an end wall with a buffer stop where a track ends.
/// </summary>
internal static class TrackScenery
{
    /// <summary>Rails nearer than this to an earlier route's are the same rails.</summary>
    private const float SameRailsM = 0.05f;

    /// <summary>Half the depth of the buffer stop's beam, whose face stands at the track's end, where trains stop.</summary>
    private const float BufferHalfDepthM = 0.25f;

    /// <summary>The tube goes on this far past the buffer stop, so a cab standing at it still sees the tunnel round it.</summary>
    private const float RunOffM = 6f;

    /// <summary>How many slices go into one step of <see cref="BuildTrack"/>.</summary>
    private const int SlicesPerStep = 48;

    /// <summary>Lays route <paramref name="index"/>'s tube and track, a few slices per step.</summary>
    public static IEnumerable<bool> BuildTrack(SceneryChunks chunks, TrackLayout layout, int index)
    {
        var line = layout.Lines[index];
        if (!line.HasLength)
        {
            yield break;
        }

        var cuts = layout.Cuts(line);
        var samples = cuts.Select(d => layout.Sample(line, line.At(d))).ToList();
        yield return true;
        for (var i = 0; i + 1 < samples.Count; i++)
        {
            Slice(chunks, layout, index, samples[i], samples[i + 1]);
            if ((i + 1) % SlicesPerStep == 0)
            {
                yield return true;
            }
        }

        End(chunks, layout, index, line.At(0f), atStart: true);
        End(chunks, layout, index, line.At(line.LengthM), atStart: false);
    }

    private static void Slice(SceneryChunks chunks, TrackLayout layout, int index, TubeSample from, TubeSample to)
    {
        var line = layout.Lines[index];
        var (a, b) = (from.Section, to.Section);
        if (b.DistanceM - a.DistanceM < 1e-3f)
        {
            return;
        }

        var middle = (a.Center + b.Center) / 2f;
        var zone = layout.ZoneAt(middle);
        var mesh = chunks.At(middle, index);

        // The track first: the floor under the sleepers then fails the depth test instead of being shaded twice.
        if (!layout.RepeatsEarlierTrack(line, middle, SameRailsM))
        {
            var light = zone?.TrackLight ?? ((BakedLight.Tunnel(a.DistanceM, 0.8f) + BakedLight.Tunnel(b.DistanceM, 0.8f)) / 2f);
            TrackBed.Slice(mesh, a, b, withContactRail: zone?.Kind != SceneryZoneKind.StationHall, light);
        }

        if (zone is null && !layout.RepeatsEarlierTrack(line, middle, TunnelProfile.SameTrackM))
        {
            TunnelShell.Slice(mesh, from, to);
        }
    }

    // Where a track stops with no other track going on, the tube is closed and a buffer stop guards the end.
    private static void End(SceneryChunks chunks, TrackLayout layout, int index, TrackSection end, bool atStart)
    {
        var line = layout.Lines[index];
        if (layout.AnyOtherTrackNear(line, end.Center, TunnelProfile.SameTrackM))
        {
            return;
        }

        var mesh = chunks.At(end.Center, index);
        var outward = atStart ? -end.Forward : end.Forward;
        if (layout.ZoneAt(end.Center) is null)
        {
            var wall = end with { Center = end.Center + (outward * RunOffM), DistanceM = end.DistanceM + (atStart ? -RunOffM : RunOffM) };
            var (near, far) = (layout.Sample(line, end), layout.Sample(line, wall));
            TunnelShell.Slice(mesh, atStart ? far : near, atStart ? near : far);
            TunnelShell.EndWall(mesh, wall, facingBack: !atStart);
        }

        var buffer = end.Center + (outward * BufferHalfDepthM) + (Vector3.UnitY * 0.55f);
        mesh.Box(buffer, BoxAxes.Facing(end.Forward), new Vector3(1.1f, 0.45f, 0.25f), BakedLight.Lit(SceneryPalette.BufferStop, 0.8f), BoxFaces.AllButBottom);
    }
}
