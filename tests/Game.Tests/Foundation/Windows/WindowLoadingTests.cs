/*
 * Checks where the window manager finds its windows, in a list component on its own object or
 * among the registered builders, and what it logs when one is missing. Each test passes WindowRig
 * a callback that alters the manager while the scene is being built, then opens windows by id and
 * reads the history and the log.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

public sealed class WindowLoadingTests
{
    [Fact]
    public void The_inspector_list_serves_windows_by_their_asset_names()
    {
        using var rig = new WindowRig(configure: manager =>
        {
            manager.StateLoad = WindowAgregator.TypeLoad.InspectorLoad;
            var list = manager.SceneObject.AddComponent<LoadWindowInspector>();
            // The window is built with another id than its asset, and the checks below still find
            // it as "Garage": the asset's name decides.
            list.WindowsForScene.Add(new WindowAsset("Garage", WindowFrame.Create("Anything", "Garage", new Vector2(400f, 300f))));
        });

        rig.Open("Garage");
        rig.Open("Settings");

        // Main opens although the list lacks it, because StartWindow holds its asset directly.
        // Settings has a registered builder, but this mode does not look there.
        Assert.Equal(["Main", "Garage"], rig.History);
        Assert.Equal("Garage", rig["Garage"].SceneObject.Name);
        Assert.True(rig.Logs(LogLevel.Error, "id = Settings"));
    }

    [Fact]
    public void Inspector_loading_without_its_list_logs_and_every_open_by_id_fails()
    {
        using var rig = new WindowRig(configure: manager => manager.StateLoad = WindowAgregator.TypeLoad.InspectorLoad);

        rig.Open("Settings");

        Assert.True(rig.Logs(LogLevel.Error, "Add component LoadWindowInspector or sets your assets windows for this scene!"));
        Assert.True(rig.Logs(LogLevel.Error, "id = Settings"));
        Assert.Equal(["Main"], rig.History);
    }

    [Fact]
    public void A_missing_start_asset_is_logged_and_the_scene_goes_on_without_a_start_window()
    {
        using var rig = new WindowRig(configure: manager => manager.StartWindow = LoadWindowResource.Find(WindowRig.Scene, "Nothing"));

        rig.Open("Settings");

        Assert.True(rig.Logs(LogLevel.Error, "Not found start asset window."));
        Assert.Equal(["Settings"], rig.History);
    }
}
