/*
 * Drives the line map's controller and views on a hosted run and checks what they show. The
 * selection lives in static members of ViewMapController (the chosen map and the current index),
 * so a test sets or clears these directly, and views as well as buttons react to them. Most map
 * tests choose or register a map first, build the views through Screen, then step the host before
 * reading sprites, colours and texts. Further tests cover the scheme, the traffic toggle and the
 * map button without that screen. xUnit builds a new instance for each case, and Dispose ends its
 * run.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The line map's selection, its views and its pool, on a map of three lines.</summary>
public sealed class LineMapTests : IDisposable
{
    private static readonly Color Red = new(1f, 0f, 0f);

    private static readonly Color Green = new(0f, 1f, 0f);

    private static readonly Color Blue = new(0f, 0f, 1f);

    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    /// <summary>
    /// The tests compare sprites by reference, so this instance and the unlocked one must be the
    /// very objects that Screen hands to the views.
    /// </summary>
    private readonly Sprite locked = new("locked", 1, 1);

    private readonly Sprite unlocked = new("unlocked", 1, 1);

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_selection_goes_round_the_ring_and_the_arrows_show_their_neighbours()
    {
        // Targets 1, 1 and 9 leave l0 and l1 open and l2 locked. With index 0 selected, the
        // previous neighbour wraps to index 2 (blue, locked) and the next is index 1 (green,
        // unlocked).
        ViewMapController.MapStaticData = Map("ring", Line("l0", Red, 1), Line("l1", Green, 1), Line("l2", Blue, 9));
        var (controller, _, _, arrows, _) = Screen();
        var raised = new List<string>();
        var schemes = 0;
        // Subscribed after Screen but before the first step, so the announcement of the starting
        // line is caught as well as those from the clicks.
        ViewMapController.ChangeLineParams += line => raised.Add(line.idLevelToLoad);
        ViewMapController.UpdateSchemeHandler += () => schemes++;
        run.Host.StepSeconds(0.2f);

        Assert.Equal(Blue, arrows.prevElement!.Color);
        Assert.Same(locked, arrows.prevElement.Sprite);
        Assert.Equal(Green, arrows.nextElement!.Color);
        Assert.Same(unlocked, arrows.nextElement.Sprite);

        // False steps backwards: from index 0 the selection wraps to 2, whose neighbours are 1
        // (green) and, round the end, 0 (red).
        controller.OnChangeLineClick(false);
        Assert.Equal(2, ViewMapController.CurIndex);
        Assert.Equal(Green, arrows.prevElement.Color);
        Assert.Equal(Red, arrows.nextElement.Color);

        // True steps forwards, so index 2 wraps to 0 and the ring closes.
        controller.OnChangeLineClick(true);
        Assert.Equal(0, ViewMapController.CurIndex);
        // The first l0 is the starting selection; l2 and the second l0 follow the two clicks. The
        // scheme handler is counted over the same span and reaches only two.
        Assert.Equal(["l0", "l2", "l0"], raised);
        Assert.Equal(2, schemes);
        Assert.Equal("l0", ViewMapController.GetSelectedLevel());
    }

    /// <summary>
    /// The gate is one level ahead of the player: at level 4, target 5 passes because 5 is not
    /// above 4 + 1, while target 6 is locked.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void At_stored_level_4_a_line_is_open_from_target_5_and_locked_beyond_with_its_level(int target, bool open)
    {
        Stats.Level = 4;
        Assert.Equal(4, PlayerInfoData.LevelPlayer);
        ViewMapController.MapStaticData = Map("gate", Line("gated", Red, target));
        var (_, blocker, select, arrows, _) = Screen();

        run.Host.StepSeconds(0.2f);

        Assert.Equal(open, blocker.StartButton!.ActiveSelf);
        Assert.Equal(!open, blocker.LockButton!.ActiveSelf);
        // The blocker's text is filled with the target level in both cases, even when the line is
        // open and the start button is showing.
        Assert.Equal(Localizator.Format("block", target), blocker.blockerText!.Content);
        Assert.Contains(target.ToString(System.Globalization.CultureInfo.InvariantCulture), blocker.blockerText.Content);
        Assert.Same(open ? unlocked : locked, select.curLine!.Sprite);
        Assert.Equal(Red, select.fadeCurLine!.Color);
        // A map with a single line is its own neighbour, since the step from index 0 wraps back to
        // 0. The next arrow therefore shows the same lock state as the current line.
        Assert.Same(open ? unlocked : locked, arrows.nextElement!.Sprite);
    }

    [Fact]
    public void Each_map_template_is_created_once_and_the_other_maps_hide()
    {
        var first = Map("first", Line("a", Red, 1));
        var second = Map("second", Line("b", Blue, 1));
        var (controller, _, _, _, _) = Screen();

        // The second call with the same map must find the pooled object; creating another would
        // make the pool hold two.
        controller.OpenMap(first);
        controller.OpenMap(first);
        Assert.Single(controller.poolMaps);
        var firstObject = controller.poolMaps[0];

        controller.OpenMap(second);
        // Returning to the first map reuses its object and hides the second. The pool keeps
        // creation order, so index 0 stays the first map and index 1 the second.
        controller.OpenMap(first);

        Assert.Equal(2, controller.poolMaps.Count);
        Assert.Same(firstObject, controller.poolMaps[0]);
        Assert.Equal("first", firstObject.Name);
        Assert.True(firstObject.ActiveSelf);
        Assert.False(controller.poolMaps[1].ActiveSelf);
    }

    /// <summary>
    /// With two scheme objects, index 2 has none of its own and is held at the last one, index 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void The_scheme_shows_the_selected_lines_object_and_the_last_for_lines_beyond(int index, int shown)
    {
        var scheme = new SceneObject("Scheme").AddComponent<LineSchemeView>();
        scheme.lines = [new SceneObject("s0", scheme.Transform), new SceneObject("s1", scheme.Transform)];
        run.Host.Step();

        ViewMapController.CurIndex = index;
        scheme.UpdateList();

        // FindIndex reports only the first active object, so the Single check after it is what
        // rules out a second one left showing.
        Assert.Equal(shown, scheme.lines.FindIndex(s => s.ActiveSelf));
        Assert.Single(scheme.lines, s => s.ActiveSelf);
    }

    [Fact]
    public void The_traffic_toggle_shows_stored_traffic_and_writes_one_and_zero()
    {
        // Any stored count above zero should read as on. The value 3 also reveals whether merely
        // showing the toggle writes back, since that would turn it into 1.
        Stats.SetTraffic(3);
        var toggle = UiFactory.Toggle("Traffic", new SceneObject("Canvas").Transform, "Traffic");
        toggle.SceneObject.AddComponent<ToggleTrafficView>();
        run.Host.Step();
        Assert.True(toggle.IsOn);
        Assert.Equal(3, Stats.GetTraffic());

        toggle.IsOn = false;
        Assert.Equal(0, Stats.GetTraffic());
        // Switching on again writes 1, so the earlier count of 3 is not restored.
        toggle.IsOn = true;
        Assert.Equal(1, Stats.GetTraffic());
    }

    [Fact]
    public void A_damaged_traffic_entry_reads_as_none_with_one_warning()
    {
        // Written past Stats, because the text cannot be read as a number. The reading must fall
        // back to 0 and leave exactly one warning in the log.
        PlayerPrefsHelper.SetString("TrafficBots", "lots");

        Assert.Equal(0, Stats.GetTraffic());
        Assert.Single(run.Logged.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_map_button_chooses_its_map_for_the_map_screen_until_it_is_destroyed()
    {
        var map = Map("chosen", Line("c0", Red, 1));
        var root = new SceneObject("MapButton");
        var button = root.AddComponent<Button>();
        // The map is assigned after the component is added, so the click has to read dataMap when
        // it happens. No host step comes in between, which means the listener is already attached
        // by then.
        root.AddComponent<ButtonSetMapView>().dataMap = map;

        button.OnClick.Invoke();
        Assert.Same(map, ViewMapController.MapStaticData);

        // Cleared so that a listener surviving the destruction would be noticed: it would put the
        // map back. The step lets the destruction take effect before the button is invoked again.
        ViewMapController.MapStaticData = null;
        PlatformObject.Destroy(root);
        run.Host.Step();
        button.OnClick.Invoke();
        Assert.Null(ViewMapController.MapStaticData);
    }

    [Fact]
    public void With_no_map_chosen_the_first_authored_map_stands_in()
    {
        // Registered before the screen is built, under the maps folder, so the lookup finds it
        // when no map has been chosen. The factory builds the map on demand.
        run.Host.Run.Resources.RegisterAsset(ViewMapController.MapsFolder + "/only", () => Map("only", Line("first-line", Red, 1), Line("second-line", Blue, 1)));
        var (_, _, _, _, figures) = Screen();

        // The selected level is already available before the host steps; the label in the figures
        // view is checked only after stepping.
        Assert.Equal("first-line", ViewMapController.GetSelectedLevel());
        run.Host.StepSeconds(0.2f);

        Assert.Equal("only", ViewMapController.MapStaticData!.idMap);
        Assert.Equal("first-line", figures.idInterfaceLine!.Content);
    }

    /// <summary>
    /// Builds the controller and its four views with their references filled in, but does not step
    /// the host. That leaves callers free to subscribe or open maps before the first frame. The
    /// views share the root with the controller, except the figures view, which sits on a child
    /// object.
    /// </summary>
    private (ViewMapController Controller, MapBlockerView Blocker, SelectLineView Select, NextSelectorsView Arrows, GetLineParamsView Figures) Screen()
    {
        var root = new SceneObject("MapView");
        var controller = root.AddComponent<ViewMapController>();
        controller.pointTransform = new SceneObject("Board").Transform;
        var blocker = root.AddComponent<MapBlockerView>();
        blocker.StartButton = new SceneObject("Start", root.Transform);
        blocker.LockButton = new SceneObject("Lock", root.Transform);
        blocker.blockerText = new SceneObject("Text", root.Transform).AddComponent<Text>();
        var select = root.AddComponent<SelectLineView>();
        select.curLine = new SceneObject("Line", root.Transform).AddComponent<Image>();
        select.fadeCurLine = new SceneObject("Fade", root.Transform).AddComponent<Image>();
        select.lockedLine = locked;
        select.unlockedLine = unlocked;
        var arrows = root.AddComponent<NextSelectorsView>();
        arrows.prevElement = new SceneObject("Prev", root.Transform).AddComponent<Image>();
        arrows.nextElement = new SceneObject("Next", root.Transform).AddComponent<Image>();
        arrows.locked = locked;
        arrows.unlocked = unlocked;
        var figures = new SceneObject("Figures", root.Transform).AddComponent<GetLineParamsView>();
        figures.idInterfaceLine = new SceneObject("Label", figures.Transform).AddComponent<Text>();
        return (controller, blocker, select, arrows, figures);
    }

    /// <summary>
    /// The template carries the map's id as its name, which lets a test recognise the object
    /// created from it.
    /// </summary>
    private static MapLineData Map(string id, params LineParamsData[] lines) => new()
    {
        idMap = id,
        mapPrefab = SceneObject.NewTemplate(id),
        dataLines = [.. lines],
    };

    /// <summary>
    /// One string serves as both the level to load and the label shown, so either can be checked
    /// against the same value.
    /// </summary>
    private static LineParamsData Line(string level, Color color, int target) => new()
    {
        idLevelToLoad = level,
        idLineInterface = level,
        colorLine = color,
        targetLevel = target,
    };
}
