/*
 * Checks which components the static RenderRegistry lists for drawing, and which mesh a renderer
 * hands over. Membership follows the component's Enabled flag, the active state of its object and
 * parents, and destruction; templates are left out. The lists belong to the current run, so a new
 * host starts with empty ones.
 */
namespace Headway.Platform.Tests.Rendering;

public sealed class RenderRegistryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Renderers_are_listed_while_enabled_on_an_active_object()
    {
        var parent = new SceneObject("parent");
        var renderer = new SceneObject("box", parent.Transform).AddComponent<MeshRenderer>();
        host.Step();
        Assert.Contains(renderer, RenderRegistry.Renderers);

        renderer.Enabled = false;
        Assert.DoesNotContain(renderer, RenderRegistry.Renderers);

        renderer.Enabled = true;
        // The renderer stays enabled and its own object is not touched; switching off the parent
        // is enough to take it off the list.
        parent.SetActive(false);
        Assert.DoesNotContain(renderer, RenderRegistry.Renderers);

        parent.SetActive(true);
        Assert.Contains(renderer, RenderRegistry.Renderers);

        PlatformObject.Destroy(parent);
        // The test steps a frame after Destroy before it looks, and the child's renderer must have
        // gone with the parent.
        host.Step();
        Assert.Empty(RenderRegistry.Renderers);
    }

    [Fact]
    public void Removing_renderers_in_any_order_keeps_the_rest_listed()
    {
        var renderers = Enumerable.Range(0, 6).Select(i => new SceneObject($"r{i}").AddComponent<MeshRenderer>()).ToList();
        host.Step();

        // Takes out the first entry, then others from the middle and the end, so that removal has
        // to cope with a list whose positions have changed.
        foreach (var index in new[] { 0, 4, 5, 2 })
        {
            renderers[index].Enabled = false;
        }

        // Names are sorted before comparing because the registry's own order is not part of what
        // is checked.
        Assert.Equal(["r1", "r3"], RenderRegistry.Renderers.Select(r => r.Name).Order());
        renderers[0].Enabled = true;
        Assert.Equal(["r0", "r1", "r3"], RenderRegistry.Renderers.Select(r => r.Name).Order());
    }

    [Fact]
    public void Templates_stay_out_and_their_copies_join()
    {
        var template = SceneObject.NewTemplate("lamp");
        template.AddComponent<MeshRenderer>().Kind = MeshKind.Sphere;
        template.AddComponent<Light>();
        host.Step();
        Assert.Empty(RenderRegistry.Renderers);
        Assert.Empty(RenderRegistry.Lights);

        var first = PlatformObject.Instantiate(template);
        var second = PlatformObject.Instantiate(template);
        // Disables one copy's renderer but not its light, which is why one renderer and two lights
        // remain.
        second.GetComponent<MeshRenderer>()!.Enabled = false;

        var listed = Assert.Single(RenderRegistry.Renderers);
        Assert.Same(first.GetComponent<MeshRenderer>(), listed);
        Assert.Equal(MeshKind.Sphere, listed.Kind);
        Assert.Equal(2, RenderRegistry.Lights.Count);
    }

    [Fact]
    public void A_new_run_starts_with_nothing_to_draw()
    {
        new SceneObject("box").AddComponent<MeshRenderer>();
        new SceneObject("camera").AddComponent<Camera>();
        host.Step();

        // The first host is still alive here, so the lists are emptied by the start of the new run
        // and not by disposal of the old one.
        using var next = new HeadlessHost();

        Assert.Empty(RenderRegistry.Renderers);
        Assert.Empty(RenderRegistry.Cameras);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_renderer_draws_its_primitive_or_its_own_mesh()
    {
        var renderer = new SceneObject("shape").AddComponent<MeshRenderer>();
        Assert.Same(PrimitiveMeshes.Box, renderer.DrawnMesh);

        // A custom kind without a mesh has nothing to draw and gives null instead of falling back
        // to the box.
        renderer.Kind = MeshKind.Custom;
        Assert.Null(renderer.DrawnMesh);

        var mesh = new Mesh("track");
        renderer.Mesh = mesh;
        Assert.Equal(MeshKind.Custom, renderer.Kind);
        Assert.Same(mesh, renderer.DrawnMesh);
    }
}
