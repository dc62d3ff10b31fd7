using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// Sorts scenery faces into square stretches of the ground plan, one mesh each. A software renderer spends
/// its time per draw, so a line is a few dozen large meshes that the backend culls whole, not one per piece.
/// A face goes to the stretch of its middle; a long face is cut first, so no stretch reaches far beyond its square.
/// Each track keeps its own mesh per stretch, apart from the halls and the open air: the backend draws the
/// nearest first, so the tube a camera rides in hides the others before they are shaded.
/// </summary>
internal sealed class SceneryChunks : ISceneryFaces
{
    /// <summary>The side of a stretch's square: big enough for few draws, small enough that culling still skips most.</summary>
    public const float StretchM = 200f;

    /// <summary>Faces longer than this are cut into pieces before they are sorted.</summary>
    public const float LongestFaceM = 50f;

    /// <summary>The group of everything that is not one track's: halls, the open air, signals.</summary>
    public const int Shared = -1;

    private readonly Dictionary<(int X, int Z, int Group), SceneryMeshBuilder> builders = [];

    /// <summary>
    /// The builder of the stretch that holds <paramref name="point"/>, for a small piece that stays whole; a track's
    /// pieces give its index as <paramref name="group"/>.
    /// </summary>
    public SceneryMeshBuilder At(Vector3 point, int group = Shared)
    {
        var key = ((int)MathF.Floor(point.X / StretchM), (int)MathF.Floor(point.Z / StretchM), group);
        if (!builders.TryGetValue(key, out var builder))
        {
            builder = new SceneryMeshBuilder();
            builders.Add(key, builder);
        }

        return builder;
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color ca, Color cb, Color cc, Color cd)
    {
        // Cut across the longer pair of edges (a–b with d–c, or b–c with a–d), so the pieces stay flat quads.
        var (alongAb, alongBc) = (MathF.Max(Vector3.Distance(a, b), Vector3.Distance(d, c)), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(a, d)));
        if (MathF.Max(alongAb, alongBc) <= LongestFaceM)
        {
            At((a + b + c + d) / 4f).Quad(a, b, c, d, facing, ca, cb, cc, cd);
            return;
        }

        if (alongBc > alongAb)
        {
            // Turn the corners so that a–b is the long edge.
            (a, b, c, d, ca, cb, cc, cd) = (b, c, d, a, cb, cc, cd, ca);
        }

        var pieces = (int)MathF.Ceiling(MathF.Max(alongAb, alongBc) / LongestFaceM);
        for (var i = 0; i < pieces; i++)
        {
            var (t0, t1) = (i / (float)pieces, (i + 1) / (float)pieces);
            Quad(
                Vector3.Lerp(a, b, t0), Vector3.Lerp(a, b, t1), Vector3.Lerp(d, c, t1), Vector3.Lerp(d, c, t0), facing,
                Color.Lerp(ca, cb, t0), Color.Lerp(ca, cb, t1), Color.Lerp(cd, cc, t1), Color.Lerp(cd, cc, t0));
        }
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Color color) => At((a + b + c) / 3f).Triangle(a, b, c, facing, color);

    public void Box(Vector3 center, BoxAxes axes, Vector3 half, Color color, BoxFaces faces = BoxFaces.All) => At(center).Box(center, axes, half, color, faces);

    /// <summary>Every stretch that has faces, with its object's name, in ground-plan order.</summary>
    public IEnumerable<(string Name, SceneryMeshBuilder Builder)> Stretches()
    {
        foreach (var ((x, z, group), builder) in builders.OrderBy(b => b.Key.Z).ThenBy(b => b.Key.X).ThenBy(b => b.Key.Group))
        {
            if (builder.TriangleCount == 0)
            {
                continue;
            }

            var name = group == Shared
                ? string.Create(CultureInfo.InvariantCulture, $"Stretch {x},{z}")
                : string.Create(CultureInfo.InvariantCulture, $"Stretch {x},{z} track {group}");
            yield return (name, builder);
        }
    }
}
