using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// A line's scenery worked out piece by piece: the tracks route by route, each zone, the signals, then one mesh per
/// stretch. One made ahead (while a loading screen shows) waits for the build of its line; a build with none ready
/// makes its own at once. The steps may run on a worker (the shipped line is opened ahead); the one made ahead is
/// handed over through a volatile field.
/// </summary>
internal sealed class SceneryPreparation
{
    private static SceneryPreparation? ready;

    private readonly LineFile line;

    private readonly string languageToken;

    private readonly List<(string Name, Mesh Mesh)> meshes = [];

    private List<SceneryZone> openAir = [];

    static SceneryPreparation() => Run.RegisterStaticReset(static () => ready = null);

    private SceneryPreparation(LineFile line, string languageToken, bool queueUploads)
    {
        this.line = line;
        this.languageToken = languageToken;
        QueueUploads = queueUploads;
    }

    private bool QueueUploads { get; }

    /// <summary>Makes a preparation one step at a time; once the steps have run it waits for the line's build.</summary>
    public static IEnumerable<bool> Start(LineFile line, string languageToken)
    {
        var preparation = new SceneryPreparation(line, languageToken, queueUploads: true);
        Volatile.Write(ref ready, null);
        foreach (var step in preparation.Steps())
        {
            yield return step;
        }

        Volatile.Write(ref ready, preparation);
    }

    /// <summary>The preparation made ahead for this line and language, taken so it serves one build only.</summary>
    public static SceneryPreparation? TakeReady(LineFile line, string languageToken)
    {
        var found = Volatile.Read(ref ready);
        if (found is null || !ReferenceEquals(found.line, line) || found.languageToken != languageToken)
        {
            return null;
        }

        return Interlocked.CompareExchange(ref ready, null, found) == found ? found : null;
    }

    public static SceneryPreparation Complete(LineFile line, string languageToken)
    {
        var preparation = new SceneryPreparation(line, languageToken, queueUploads: false);
        foreach (var _ in preparation.Steps())
        {
        }

        return preparation;
    }

    /// <summary>One object with a renderer per stretch, and the light of the open air, under <paramref name="parent"/>.</summary>
    public void CreateObjects(Transform parent)
    {
        foreach (var (name, mesh) in meshes)
        {
            var renderer = new SceneObject(name, parent).AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Color = Color.White;
        }

        SceneryLighting.Create(parent, openAir);
    }

    private IEnumerable<bool> Steps()
    {
        var zones = LineScenery.Zones(line, languageToken);
        var lines = line.routes.Select(r => new TrackCentreLine(r.id, r.points.Select(p => p.position).ToList())).ToList();
        var layout = new TrackLayout(lines, zones.Select(z => z.Zone).ToList());
        yield return true;

        // The tracks go first: cutting them into slices is what finds the openings in the zones' ends.
        var chunks = new SceneryChunks();
        for (var index = 0; index < layout.Lines.Count; index++)
        {
            foreach (var step in TrackScenery.BuildTrack(chunks, layout, index))
            {
                yield return step;
            }
        }

        foreach (var (_, dress) in zones)
        {
            dress(chunks);
            yield return true;
        }

        foreach (var signal in line.signals)
        {
            SignalMast.Build(chunks.At(signal.position), signal, layout.ZoneAt(signal.position)?.TrackLight ?? 0.8f);
        }

        foreach (var board in line.stations.SelectMany(s => s.enters).Select(e => e.stopBoard).OfType<PoseInfo>())
        {
            StopBoard.Build(chunks.At(board.position), board, layout.ZoneAt(board.position)?.TrackLight ?? 0.8f);
        }

        yield return true;
        foreach (var (name, builder) in chunks.Stretches())
        {
            var mesh = builder.ToMesh(name);
            meshes.Add((name, mesh));
            if (QueueUploads)
            {
                MeshUploads.Queue(mesh);
            }

            yield return true;
        }

        openAir = zones.Select(z => z.Zone).Where(z => z.Kind == SceneryZoneKind.OpenAir).ToList();
    }
}
