/*
 * Checks the life of a GenericSingletonClass instance through SingleProbe: made on demand, kept
 * across scene changes, guarded against copies, and replaced once destroyed or when a new run
 * begins. The instance is reached statically, so the tests depend on the current HeadlessHost and
 * on host.Step to carry out destruction.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class GenericSingletonClassTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public GenericSingletonClassTests()
    {
        // The scenes are empty; they only give LoadScene names to switch between.
        host.Run.Scenes.Register("Menu", _ => { });
        host.Run.Scenes.Register("Game", _ => { });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Asking_with_none_in_any_scene_makes_one_named_after_the_type_that_survives_scene_changes()
    {
        var made = SingleProbe.Instance;

        host.LoadScene("Menu");
        host.LoadScene("Game");

        Assert.Equal("SingleProbe", made.SceneObject.Name);
        Assert.True(made.IsAlive);
        Assert.Same(made, SingleProbe.Instance);
        Assert.Same(host.Run.Scenes.PersistentScene, made.SceneObject.Scene);
    }

    [Fact]
    public void A_second_copy_destroys_its_whole_object_and_the_first_keeps_serving()
    {
        var first = new SceneObject("Checker").AddComponent<SingleProbe>();
        var second = new SceneObject("Checker copy");
        second.AddComponent<SingleProbe>();
        var neighbour = second.AddComponent<ApplicationFocusMonitor>();

        host.Step();
        // The variable still holds a reference, so this relies on the platform's own == operator,
        // which reports a destroyed object as null. The neighbour shows that the whole object
        // went, not just the extra probe.
        Assert.True(second == null);
        Assert.True(neighbour == null);

        host.LoadScene("Menu");
        Assert.True(first.IsAlive);
        Assert.Same(first, SingleProbe.Instance);
    }

    [Fact]
    public void A_destroyed_instance_counts_as_empty()
    {
        var first = SingleProbe.Instance;
        PlatformObject.Destroy(first.SceneObject);
        // The step lets the destruction take effect before the instance is asked for again.
        host.Step();

        var next = SingleProbe.Instance;

        Assert.NotSame(first, next);
        Assert.True(next.IsAlive);
    }

    [Fact]
    public void A_new_run_forgets_the_instance_of_the_last()
    {
        var old = SingleProbe.Instance;

        using var fresh = new HeadlessHost();

        Assert.NotSame(old, SingleProbe.Instance);
    }
}
