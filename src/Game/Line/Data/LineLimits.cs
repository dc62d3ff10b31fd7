namespace Headway.Game.Line;

/// <summary>
/// The bounds of a line file. Lines come from a server, so every size a line can ask for is capped here, well
/// above what the line builder writes (game0: 3 routes, 356 waypoints, 5.7 km of track, 4 stations, 14 signals,
/// 2 cars behind the head car) and low enough that a line at every limit still loads in a few hundred megabytes.
/// <see cref="LineValidator"/> refuses a line outside any of them before it checks anything else.
/// </summary>
public static class LineLimits
{
    /// <summary>A whole line file, unpacked; game0's is 70 KB, and the JSON tree of a few megabytes stays small.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    /// <summary>The line's name is also a file name and a scene name; the same as a bundle name.</summary>
    public const int MaxNameLength = 64;

    /// <summary>Ids and the references to them, localisation keys included; errors and logs quote them.</summary>
    public const int MaxIdLength = 64;

    /// <summary>A text shown to the player, such as a station name. The wall lettering builds tiles per letter on every board.</summary>
    public const int MaxTextLength = 64;

    /// <summary>A language token of a line text ("EN", "CZ").</summary>
    public const int MaxLanguageTokenLength = 8;

    /// <summary>Languages one line text may carry.</summary>
    public const int MaxLanguagesPerText = 16;

    /// <summary>A resource path of a clip.</summary>
    public const int MaxResourcePathLength = 128;

    /// <summary>Every position stays within ±100 km of the origin, where a float still holds centimetres.</summary>
    public const float MaxCoordinateM = 100_000f;

    /// <summary>Euler angles stay within a turn either way; anything more is a fault, never a facing.</summary>
    public const float MaxAngleDegrees = 360f;

    /// <summary>The track of all routes together; the scenery builds tubes and rails along every metre of it.</summary>
    public const float MaxTrackLengthM = 30_000f;

    /// <summary>A station's boundaries lie this near its position; they set how long and wide its hall is built.</summary>
    public const float MaxStationReachM = 300f;

    /// <summary>Each side of a box (scenery, crowd areas); a box is never flat, inside out or larger than a district.</summary>
    public const float MaxBoxSizeM = 2_000f;

    /// <summary>Cars behind the head car (<c>vagonCount</c>); a metro train is at most about ten cars long.</summary>
    public const int MaxCarsPerTrain = 12;

    public const int MaxRoutes = 64;

    /// <summary>Waypoints of all routes together.</summary>
    public const int MaxWaypoints = 5_000;

    public const int MaxActionsPerWaypoint = 8;

    public const int MaxStations = 64;

    public const int MaxBoundariesPerStation = 8;

    /// <summary>Crowd spawn and exit points of one station, each list.</summary>
    public const int MaxPointsPerStation = 64;

    /// <summary>Walkable polygons of one station's navigation data; game0's stations have a handful.</summary>
    public const int MaxNavPolygonsPerStation = 64;

    /// <summary>Corners of one walkable polygon.</summary>
    public const int MaxPointsPerNavPolygon = 16;

    public const int MaxNavLinksPerStation = 32;

    public const int MaxSignals = 1_000;

    public const int MaxParallelSignals = 8;

    public const int MaxSignalRoutes = 64;

    public const int MaxSpawners = 64;

    public const int MaxTimetables = 16;

    public const int MaxCheckpointsPerTimetable = 128;

    public const int MaxSceneryItems = 256;

    public const int MaxTexts = 512;

    public const int MaxCurveZones = 256;

    /// <summary>A signal's speed under green; the cab shows it, and no metro runs faster.</summary>
    public const float MaxSpeedKmh = 200f;

    /// <summary>Timetable seconds (stops, delays, planned times): none is negative, and a shift is shorter than a day.</summary>
    public const int MaxSeconds = 24 * 60 * 60;

    /// <summary>Tickets that end a shift.</summary>
    public const int MaxTickets = 100;
}
