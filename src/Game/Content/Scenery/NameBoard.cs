using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>A station's name on its wall: mosaic capitals on a dark panel in a frame, read from across the track.</summary>
internal static class NameBoard
{
    /// <summary>Side of one letter tile: capitals two thirds of a metre tall, to be read from a moving cab.</summary>
    public const float TilePitchM = 0.095f;

    private const float MarginM = 0.3f;

    private const float FrameM = 0.08f;

    private const float PanelOffM = 0.02f;

    private const float LettersOffM = 0.035f;

    /// <summary>The panel's width for <paramref name="text"/>, frame included.</summary>
    public static float WidthM(string text) => (MosaicFont.Columns(text) * TilePitchM) + (2f * (MarginM + FrameM));

    /// <summary>A board centred on <paramref name="center"/> on a wall facing <paramref name="facing"/> (level, unit).</summary>
    public static void Build(ISceneryFaces mesh, string text, Vector3 center, Vector3 facing)
    {
        var up = Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, -facing));
        var halfWidth = WidthM(text) / 2f;
        var rows = MosaicFont.Rows(text);
        var halfHeight = ((rows * TilePitchM) / 2f) + MarginM + FrameM;
        var panel = center + (facing * PanelOffM);
        Rectangle(mesh, panel, right * halfWidth, up * halfHeight, facing, SceneryPalette.BoardFrame);
        Rectangle(mesh, panel + (facing * 0.005f), right * (halfWidth - FrameM), up * (halfHeight - FrameM), facing, SceneryPalette.BoardBack);

        // With accents, the capitals sit on the panel's lower part and the rows above them hold the accents.
        var columns = MosaicFont.Columns(text);
        var origin = center + (facing * LettersOffM)
            - (right * (columns * TilePitchM / 2f))
            - (up * (rows * TilePitchM / 2f));
        MosaicFont.Draw(mesh, text, origin, right, up, TilePitchM, SceneryPalette.BoardLetters);
    }

    private static void Rectangle(ISceneryFaces mesh, Vector3 center, Vector3 halfRight, Vector3 halfUp, Vector3 facing, Color color) =>
        mesh.Quad(center - halfRight - halfUp, center - halfRight + halfUp, center + halfRight + halfUp, center + halfRight - halfUp, facing, color);
}
