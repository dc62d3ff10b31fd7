/*
 * Checks that meshes made ahead by LineScenery.Prepare are the ones a later LineScenery.Build
 * shows, for that line and language and for one build only. PrepareWithWindow plays the window's
 * part through the static MeshUploads: it turns listening on, runs the steps, drains the queue and
 * turns listening off. Meshes lists what a build shows, and Shapes reduces that to names and
 * sizes, so separate builds can be compared even though their meshes differ.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;

public sealed class SceneryPreparationTests
{
    [Fact]
    public void Scenery_made_ahead_in_steps_is_what_the_build_shows_its_meshes_wait_for_the_window_and_it_serves_one_build()
    {
        using var host = new HeadlessHost();
        var line = SceneryLineFixture.Line();
        var atOnce = Shapes(Meshes(LineScenery.Build(line)));

        var (steps, queued) = PrepareWithWindow(line, LineScenery.FallbackLanguage);
        var ahead = Meshes(LineScenery.Build(line));
        var again = Meshes(LineScenery.Build(line));

        Assert.True(steps > 4, $"{steps} steps are too few to spread over a loading screen's frames");
        Assert.Equal(queued, ahead);
        Assert.Equal(atOnce, Shapes(ahead));
        Assert.Equal(atOnce, Shapes(again));
        // The first build used up the prepared meshes, so the second must make its own, of the
        // same shapes.
        Assert.DoesNotContain(again, ahead.Contains);
    }

    [Fact]
    public void Scenery_made_ahead_for_another_line_or_language_is_left_for_its_own_build()
    {
        using var host = new HeadlessHost();
        var line = SceneryLineFixture.Line();

        var (_, forOther) = PrepareWithWindow(SceneryLineFixture.Line(), LineScenery.FallbackLanguage);
        Assert.DoesNotContain(Meshes(LineScenery.Build(line)), forOther.Contains);

        var (_, inRussian) = PrepareWithWindow(line, "RU");
        Assert.DoesNotContain(Meshes(LineScenery.Build(line)), inRussian.Contains);
        // The fallback-language build in between has not used up the Russian preparation.
        Assert.Equal(inRussian, Meshes(LineScenery.Build(line, languageToken: "RU")));
    }

    [Fact]
    public void Without_a_window_no_mesh_waits_for_upload()
    {
        using var host = new HeadlessHost();
        // The steps run only as the sequence is enumerated, so the empty loop does the work.
        foreach (var _ in LineScenery.Prepare(SceneryLineFixture.Line()))
        {
        }

        Assert.Equal(0, MeshUploads.Count);
    }

    // As the window would: it listens while the steps run, and takes every queued mesh.
    private static (int Steps, List<Mesh> Queued) PrepareWithWindow(Headway.Game.Line.LineFile line, string language)
    {
        MeshUploads.Listening = true;
        try
        {
            var steps = LineScenery.Prepare(line, language).Count();
            var queued = new List<Mesh>();
            while (MeshUploads.TryTake(out var mesh))
            {
                queued.Add(mesh);
            }

            return (steps, queued);
        }
        finally
        {
            // The flag is static and would carry over into later tests, so it is cleared even when
            // a step throws.
            MeshUploads.Listening = false;
        }
    }

    private static List<Mesh> Meshes(SceneObject root) => SceneryProbe.Renderers(root).Select(r => r.Mesh!).ToList();

    private static List<(string, int, int)> Shapes(List<Mesh> meshes) => meshes.Select(m => (m.Name, m.Vertices.Length, m.Triangles.Length)).ToList();
}
