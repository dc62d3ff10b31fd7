/*
 * Opens the profile window from the running menu by two routes and checks the tab that each lands
 * on. Every test starts the game up to the menu, makes a driver, clicks a menu widget and waits
 * half a second before it reads the window. The tests also cover renaming the player and paging
 * through the graphs, and each ends by requiring that the run logged no errors.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The shipped profile window, opened from the menu header and from the statistics button.</summary>
public sealed class ProfileWindowTests
{
    /// <summary>
    /// Ends in a slash so that child names can be appended directly.
    /// </summary>
    private const string Profile = MenuWindows.InterfaceName + "/Canvas(Clone)/" + ProfileWindow.Id + "/";

    [Fact]
    public void The_header_opens_the_profile_on_its_main_tab_and_a_rename_reaches_the_header()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);

        ui.Click(MenuScene.TemplateWidgetPath + MenuCareer.ViewName);
        run.Host.StepSeconds(0.5f);

        Assert.True(ui.Find(Profile + ProfileWindow.InfoName).ActiveSelf);
        Assert.False(ui.Find(Profile + ProfileWindow.GraphsName).ActiveSelf);
        Assert.Equal("PLAYER", ui.Find<Text>(Profile + ProfileWindow.InfoName + "/Name").Content);
        // Filling the field alone is not the rename; the button click below commits it.
        ui.Find<InputField>(Profile + ProfileWindow.InfoName + "/" + ProfileInfoLook.NameInputName).Text = "Eva";
        ui.Click(Profile + ProfileWindow.InfoName + "/" + ProfileInfoLook.SetNameButtonName);

        Assert.Equal("Eva", Stats.NamePlayer);
        // The name is stored as typed and only displayed in capitals, so Eva is kept in the stats
        // while the header reads EVA.
        Assert.Equal("EVA", ui.Find<Text>(MenuScene.TemplateWidgetPath + "PlayerName").Content);
        Assert.Equal(Localizator.GetString("Level") + " 1", ui.Find<Text>(Profile + ProfileWindow.InfoName + "/Level").Content);

        Assert.Equal("100", ui.Find<Text>(Profile + ProfileWindow.InfoName + "/Salary").Content);
        Assert.Equal("0", ui.Find<Text>(Profile + ProfileWindow.InfoName + "/Exp").Content);

        // The tab at index 1 is expected to bring up the statistics page.
        ui.Click(Profile + ProfileWindow.TabNames[1]);
        Assert.True(ui.Find(Profile + ProfileWindow.StatisticName).ActiveSelf);
        Assert.Equal("100%", ui.Find<Text>(Profile + ProfileWindow.StatisticName + "/profile_mood").Content);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_statistics_button_opens_the_profile_on_its_graphs()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);

        ui.Click(MenuScene.TemplateWidgetPath + MenuGoalButtons.GroupName + "/StatisticButton");
        run.Host.StepSeconds(0.5f);

        // ActiveInHierarchy also requires every parent to be active, so this proves the graphs tab
        // is open and not just that the panel is switched on.
        Assert.True(ui.Find(Profile + ProfileWindow.GraphsName + "/" + MenuStatistics.PanelName).ActiveInHierarchy);
        Assert.False(ui.Find(Profile + ProfileWindow.InfoName).ActiveSelf);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_graph_arrows_step_the_sub_page_and_the_tab_cursor_slides_under_it()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        ui.Click(MenuScene.TemplateWidgetPath + MenuGoalButtons.GroupName + "/StatisticButton");
        run.Host.StepSeconds(0.5f);
        var panel = Profile + ProfileWindow.GraphsName + "/" + MenuStatistics.PanelName + "/";
        // The slash is trimmed because this lookup wants the panel itself, not a child of it.
        var page = ui.Find<GraphsManager>(panel.TrimEnd('/'));
        var cursor = ui.Find(panel + "TabCursor").Transform;
        // Pins the starting page, on which the page numbers expected below depend.
        Assert.Equal(1, page.numPage);

        ui.Click(panel + "NextSubPage");
        ui.Click(panel + "NextSubPage");
        run.Host.StepSeconds(0.5f);
        // The pages wrap round: from 1, two steps forward go to 2 and then 0. One step back from 0
        // gives 2 again.
        Assert.Equal(0, page.numPage);
        // The cursor slides, so its position is compared only after the half-second wait, and
        // rounded to one decimal place.
        Assert.Equal(ui.Find(panel + MenuStatistics.TabNames[0] + "/CursorMark").Transform.Position.X, cursor.Position.X, 1);

        ui.Click(panel + "PrevSubPage");
        run.Host.StepSeconds(0.5f);
        Assert.Equal(2, page.numPage);
        Assert.Equal(ui.Find(panel + MenuStatistics.TabNames[2] + "/CursorMark").Transform.Position.X, cursor.Position.X, 1);
        Assert.Empty(run.Errors);
    }
}
