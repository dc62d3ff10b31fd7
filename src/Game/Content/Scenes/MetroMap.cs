using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>
/// The map "metro" and its two lines. Their colours, names and figures live here, as game1's bundle is not on
/// the machine before it is downloaded; the stations are laid out from the lines' own station positions.
/// </summary>
public static class MetroMap
{
    public const string Id = "metro";

    public const string Path = ViewMapController.MapsFolder + "/" + Id;

    /// <summary>Metres of the line per board unit.</summary>
    public const float MetresPerUnit = 300f;

    /// <summary>One line of the board: its data and its stations' ground positions (x, z) in metres.</summary>
    public sealed record BoardLine(LineParamsData Data, IReadOnlyList<Vector2> StationsM, float OffsetX);

    public static IReadOnlyList<BoardLine> Lines { get; } =
    [
        Line("game0", "A", "map_line_a", new Color(0.86f, 0.2f, 0.18f), 1, 185000, [new(0f, 500f), new(73.744f, 1141.044f), new(197.877f, 1843.373f), new(244.388f, 2414.093f)], 0.6f),
        Line("game1", "B", "map_line_b", new Color(0.2f, 0.55f, 0.9f), 5, 96000, [new(0f, 500f), new(-126.666f, 1181.112f), new(-243.341f, 1868.421f)], -0.6f),
    ];

    public static void Register(ResourceLibrary resources) => resources.RegisterAsset(Path, Build);

    /// <summary>A station's place on the board, in the board's own plane.</summary>
    public static Vector2 OnBoard(BoardLine line, Vector2 stationM) => new((stationM.X / MetresPerUnit) + line.OffsetX, stationM.Y / MetresPerUnit);

    private static MapLineData Build() => new()
    {
        idMap = Id,
        mapPrefab = MapBoard.Build(Lines),
        dataLines = [.. Lines.Select(static line => line.Data)],
    };

    /// <summary>A line's figures: its stations, and its length from the first station to the last in whole metres.</summary>
    private static BoardLine Line(string level, string label, string nameKey, Color color, int targetLevel, int passengers, Vector2[] stationsM, float offsetX)
    {
        var lengthM = Enumerable.Range(1, stationsM.Length - 1).Sum(i => Vector2.Distance(stationsM[i - 1], stationsM[i]));
        var data = new LineParamsData
        {
            idLevelToLoad = level,
            idLineInterface = label,
            localizeNameLine = nameKey,
            colorLine = color,
            targetLevel = targetLevel,
            passangersLine = passengers,
            numStations = stationsM.Length,
            lenghtLine = (int)MathF.Round(lengthM),
        };
        return new BoardLine(data, stationsM, offsetX);
    }
}
