/*
 * Checks that the language arrows on the settings' game page change the menu's texts in place and
 * store the choice. The test starts the shipped menu in English, opens the page through
 * OpenGamePage, clicks an arrow and reads the same Play button again through PlayText.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

/// <summary>The game page's language arrows: the menu's texts turn to the chosen language where they stand.</summary>
public sealed class LanguageRowTests
{
    private const string Row = MenuScene.TemplateWidgetPath + MenuPanels.SettingsPanelName + "/" + SettingsPages.LayoutName + "/"
        + SettingsPages.GamePageName + "/" + LanguageRow.Name + "/";

    /// <summary>
    /// Both arrows lead from English to Czech, so the choice wraps round at the ends of the list.
    /// </summary>
    [Theory]
    [InlineData("NextLang", "Čeština", "Hrát")]
    [InlineData("PrevLang", "Čeština", "Hrát")]
    public void An_arrow_turns_the_menu_to_the_other_language(string arrow, string shown, string play)
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        // Read before the settings open, as proof that the menu began in English.
        var english = PlayText(ui);
        OpenGamePage(run, ui);

        ui.Click(Row + arrow);
        run.Host.Step();
        var played = PlayText(ui);

        Assert.Equal("Play", english);
        Assert.Equal(play, played);
        Assert.Equal(shown, ui.Find(Row + "CurLang").GetComponent<Text>()!.Content);
        Assert.Equal("CZ", PlayerPrefsHelper.GetString(Localizator.CurLangKey, ""));
        // The label has to be visible with its parents on, since a hidden one could hold the right
        // text too.
        Assert.True(ui.Find(Row + "CurLang").ActiveInHierarchy);
        Assert.Empty(run.Errors);
    }

    private static void OpenGamePage(StartupRun run, UiTestDriver ui)
    {
        ui.Click(MenuScene.TemplateWidgetPath + "SettingsButton");
        ui.Click(MenuScene.TemplateWidgetPath + MenuPanels.SettingsPanelName + "/" + SettingsPages.LayoutName + "/Tab2");
        run.Host.Step();
    }

    /// <summary>
    /// Opening the settings hides the Play button, so its text is looked up among inactive objects
    /// as well.
    /// </summary>
    private static string PlayText(UiTestDriver ui) =>
        ui.Find(MenuScene.TemplateWidgetPath + "PlayButton").GetComponentInChildren<Text>(includeInactive: true)!.Content;
}
