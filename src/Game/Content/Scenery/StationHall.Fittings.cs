using System.Numerics;

namespace Headway.Game.Content;

/// <summary>What furnishes a hall: the columns under the vault, the strip lamps and the name boards.</summary>
internal sealed partial class StationHall
{
    private void Columns(ISceneryFaces mesh, List<Vector2> vault)
    {
        const float spacing = 10f;
        var (pl, pr, ph, height) = (Platform.Left, Platform.Right, Platform.HalfLength, Platform.HeightM);
        if (pr - pl < 6f)
        {
            return;
        }

        var color = BakedLight.Lit(SceneryPalette.Column, 0.9f);
        foreach (var x in new[] { pl + ((pr - pl) * 0.25f), pl + ((pr - pl) * 0.75f) })
        {
            var top = ZoneEndWall.At(vault, x);
            for (var z = -ph + spacing; z <= ph - spacing + 0.01f; z += spacing)
            {
                var center = Zone.ToWorld(x, (height + top) / 2f, z);
                mesh.Box(center, Zone.Axes, new Vector3(0.35f, (top - height) / 2f, 0.35f), color, BoxFaces.Sides);
            }
        }
    }

    // Strip lamps under the vault over each platform edge, in pieces so the platform reads as lit, not glowing.
    private void Lamps(ISceneryFaces mesh, List<Vector2> vault)
    {
        const float piece = 6f;
        const float gap = 2f;
        foreach (var x in new[] { Platform.Left + 0.8f, Platform.Right - 0.8f })
        {
            var y = ZoneEndWall.At(vault, x) - 0.3f;
            for (var z = -Platform.HalfLength; z + piece <= Platform.HalfLength; z += piece + gap)
            {
                var center = Zone.ToWorld(x, y, z + (piece / 2f));
                mesh.Box(center, Zone.Axes, new Vector3(0.12f, 0.05f, piece / 2f), SceneryPalette.Lamp, BoxFaces.Bottom | BoxFaces.Left | BoxFaces.Right);
            }
        }
    }

    /// <summary>Each board builds tiles for every letter, so a long platform repeats its name this often at most.</summary>
    public const int MaxBoardsPerWall = 4;

    // The name hangs on each outer wall that a platform looks at across a track, every 30 m along its middle.
    private void Boards(ISceneryFaces mesh)
    {
        const float spacing = 30f;
        const float boardHeightM = 2.7f;
        if (!MosaicFont.CanDraw(Name) || Name.Length == 0)
        {
            return;
        }

        var count = Math.Clamp((int)MathF.Floor((2f * Platform.HalfLength) / spacing), 1, MaxBoardsPerWall);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            if (!Tracks.Any(t => side < 0f ? t < Platform.Left : t > Platform.Right))
            {
                continue;
            }

            var facing = -Zone.Axes.Right * side;
            for (var i = 0; i < count; i++)
            {
                var z = ((i + 0.5f) * spacing) - (count * spacing / 2f);
                NameBoard.Build(mesh, Name, Zone.ToWorld(side * Zone.HalfWidthM, boardHeightM, z), facing);
            }
        }
    }
}
