/*
 * Checks which list of templates InitPlatform copies into the scene and where the copies land. One
 * test lets the component start in a real run and inspects the root objects, and the other asks
 * IsMobile directly with platform names, so no such device is needed.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>The platform start makes the desktop list on the desktop, each copy at the root of the scene.</summary>
public sealed class InitPlatformTests
{
    [Fact]
    public void The_desktop_list_is_made_at_the_origin_at_the_root_and_the_phone_list_is_not()
    {
        using var run = new GameRun();
        var parent = new SceneObject("Holder");
        var holder = new SceneObject("Init", parent.Transform);
        // The holder is inactive while the component is added and filled in, so its start-up work
        // waits for SetActive(true) and finds both lists in place.
        holder.SetActive(false);
        var init = holder.AddComponent<InitPlatform>();
        init.desktopList = [Template("Desk A"), Template("Desk B")];
        init.mobileList = [Template("Phone")];
        // Set on purpose: the desktop list must still be chosen, since this flag counts only when
        // the platform is Editor.
        init.editorMobile = true;
        holder.SetActive(true);

        var made = run.Host.Run.Scenes.ActiveScene.RootObjects.Where(o => o.Name.EndsWith("(Clone)", StringComparison.Ordinal)).ToList();

        Assert.Equal(["Desk A(Clone)", "Desk B(Clone)"], made.Select(o => o.Name));
        Assert.All(made, o => Assert.Equal(Vector3.Zero, o.Transform.Position));
        Assert.All(made, o => Assert.Null(o.Transform.Parent));
    }

    [Theory]
    [InlineData("Android", false, true)]
    [InlineData("iOS", false, true)]
    [InlineData("Editor", true, true)]
    [InlineData("Editor", false, false)]
    [InlineData("Linux", true, false)]
    [InlineData("Windows", false, false)]
    public void Phones_and_an_editor_set_to_act_as_one_take_the_phone_list(string platform, bool editorMobile, bool mobile)
    {
        using var run = new GameRun();
        var init = new SceneObject("Init").AddComponent<InitPlatform>();
        init.editorMobile = editorMobile;

        Assert.Equal(mobile, init.IsMobile(platform));
    }

    private static SceneObject Template(string name)
    {
        var template = SceneObject.NewTemplate(name);
        // A position away from the origin and a parent on the holder make the checks meaningful,
        // because copies that kept either would fail them.
        template.Transform.Position = new Vector3(3f, 4f, 5f);
        return template;
    }
}
