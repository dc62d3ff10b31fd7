using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// The map's board, built in its own XY plane with its faces towards local -Z, so laid on the ground it looks
/// up at the map camera: a plate, each line a coloured strip from station to station, a disc per station and
/// the line's label by its first station. Layers stand off the plate towards the camera.
/// </summary>
internal static class MapBoard
{
    public const string Name = "MetroBoard";

    /// <summary>The plate's size in board units, around the lines.</summary>
    public static readonly Vector2 PlateSize = new(5f, 8f);

    /// <summary>The plate's centre; the lines run from about 1.7 to 8 board units up.</summary>
    public static readonly Vector2 PlateCentre = new(0f, 4.9f);

    private static readonly Color Plate = new(0.16f, 0.19f, 0.25f);

    private static readonly Color Disc = new(0.95f, 0.95f, 0.96f);

    public static SceneObject Build(IReadOnlyList<MetroMap.BoardLine> lines)
    {
        var board = SceneObject.NewTemplate(Name);
        Piece(board.Transform, "Plate", MeshKind.Box, new Vector3(PlateCentre, 0.05f), Quaternion.Identity, new Vector3(PlateSize, 0.1f), Plate);
        foreach (var line in lines)
        {
            var points = line.StationsM.Select(station => MetroMap.OnBoard(line, station)).ToList();
            for (var i = 1; i < points.Count; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                var along = to - from;
                var angle = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
                Piece(board.Transform, line.Data.idLevelToLoad + "-" + i, MeshKind.Box, new Vector3((from + to) / 2f, -0.02f), Rotations.Euler(0f, 0f, angle), new Vector3(along.Length(), 0.14f, 0.04f), line.Data.colorLine);
            }

            for (var i = 0; i < points.Count; i++)
            {
                Piece(board.Transform, line.Data.idLevelToLoad + "-station-" + i, MeshKind.Cylinder, new Vector3(points[i], -0.05f), Rotations.Euler(90f, 0f, 0f), new Vector3(0.26f, 0.02f, 0.26f), Disc);
            }

            Label(board.Transform, line, points[0]);
        }

        return board;
    }

    // The line's letter in tiles below its first station, in the line's colour.
    private static void Label(Transform board, MetroMap.BoardLine line, Vector2 first)
    {
        var text = line.Data.idLineInterface;
        if (!MosaicFont.CanDraw(text))
        {
            return;
        }

        const float pitch = 0.06f;
        var faces = new SceneryMeshBuilder();
        var origin = new Vector3(first.X - (MosaicFont.Columns(text) * pitch / 2f), first.Y - 0.55f, -0.06f);
        MosaicFont.Draw(faces, text, origin, Vector3.UnitX, Vector3.UnitY, pitch, line.Data.colorLine);
        var label = new SceneObject("Label-" + line.Data.idLineInterface, board);
        label.AddComponent<MeshRenderer>().Mesh = faces.ToMesh("MapLabel-" + text);
    }

    private static void Piece(Transform board, string name, MeshKind kind, Vector3 position, Quaternion rotation, Vector3 scale, Color color)
    {
        var piece = new SceneObject(name, board);
        piece.Transform.SetLocalPositionAndRotation(position, rotation);
        piece.Transform.LocalScale = scale;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Kind = kind;
        renderer.Color = color;
    }
}
