namespace Headway.Game.Line;

/// <summary>
/// Checks a read line file before anything is built from it: every reference resolves, switches and
/// spawners point at waypoints of their own routes, station boundaries pair up, signal chains agree,
/// there is at least one car behind the head car, and platforms leave room to stop. First of all, every
/// count, length, coordinate and size is within <see cref="LineLimits"/>.
/// Every error names the file and the id of the object at fault.
/// </summary>
public sealed partial class LineValidator
{
    /// <summary>A train's front must be able to pass the stop mark by this much before it leaves the platform.</summary>
    public const float MinLeavingBeyondStopMarkM = 10f;

    private readonly LineFile line;
    private readonly string file;
    private readonly LineIndex index;
    private readonly List<LineFileError> errors = [];

    /// <summary>Whether a resource path names a shipped clip; unset where no resources are at hand.</summary>
    private readonly Func<string, bool>? clipExists;

    private LineValidator(LineFile line, string file, Func<string, bool>? clipExists)
    {
        this.line = line;
        this.file = file;
        this.clipExists = clipExists;
        index = new LineIndex(line);
    }

    /// <summary>Every error of <paramref name="line"/>; with <paramref name="clipExists"/> given, every sound action's clip must resolve.</summary>
    public static IReadOnlyList<LineFileError> Validate(LineFile line, string file, Func<string, bool>? clipExists = null)
    {
        // The other checks index and walk the whole line: first make sure it is of a size worth walking.
        var limits = LineLimitCheck.Check(line, file);
        if (limits.Count > 0)
        {
            return limits;
        }

        var validator = new LineValidator(line, file, clipExists);
        validator.CheckIds();
        validator.CheckRoutes();
        validator.CheckStations();
        validator.CheckNavigation();
        validator.CheckSignals();
        validator.CheckSpawners();
        validator.CheckTimetables();
        validator.CheckScene();
        validator.CheckTexts();
        validator.CheckSounds();
        return validator.errors;
    }

    private void Error(string id, string message) => errors.Add(new LineFileError(file, id, message));

    private void CheckIds()
    {
        if (line.version != LineFile.CurrentVersion)
        {
            Error("version", $"unknown line file version {line.version}; this game reads version {LineFile.CurrentVersion}");
        }

        foreach (var (kind, id) in index.Duplicates)
        {
            Error(id, $"the id is used by more than one {kind}");
        }
    }

    private void CheckSounds()
    {
        if (clipExists == null)
        {
            return;
        }

        foreach (var (point, action) in Actions())
        {
            if (action is ItemAudioInfo { item: { } clip } && !clipExists(clip))
            {
                Error(point.id, $"itemAudio names the clip '{clip}', which the game does not ship");
            }
        }
    }

    private IEnumerable<(WaypointInfo Point, RouteActionInfo Action)> Actions() =>
        line.routes.SelectMany(r => r.points).SelectMany(p => p.components.Select(a => (p, a)));

    private IEnumerable<(WaypointRef At, T Action)> ActionsOf<T>()
        where T : RouteActionInfo =>
        line.routes.SelectMany(r => r.points.Select((p, i) => new WaypointRef(r, i, p)))
            .SelectMany(w => w.Point.components.OfType<T>().Select(a => (w, a)));
}
