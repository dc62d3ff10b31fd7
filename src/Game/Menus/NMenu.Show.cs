/*
 * Switches the menu's widgets and controls on and off. The state setter calls one Show method per
 * state; each first hides the standard controls through DisableAllControls and then turns on the
 * few it needs, so that order must stay. Hide and Show work on whole widgets instead and leave the
 * state alone, changing only the flag that mutes the back key.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public partial class NMenu
{
    /// <summary>
    /// Leaves UserWidget as it is; HideAll takes that down too.
    /// </summary>
    public void Hide()
    {
        TemplateWidget?.SceneObject.SetActive(false);
        hidden = true;
    }

    public void HideAll()
    {
        TemplateWidget?.SceneObject.SetActive(false);
        UserWidget?.SceneObject.SetActive(false);
        hidden = true;
    }

    public void Show()
    {
        ShellWidgets.Show(TemplateWidget, null, CustomUI);
        hidden = false;
    }

    public void ShowAll()
    {
        ShellWidgets.Show(TemplateWidget, UserWidget, CustomUI);
        hidden = false;
    }

    /// <summary>True hides every standard control, false shows them all.</summary>
    private void DisableAllControls(bool flag)
    {
        if (CustomUI)
        {
            return;
        }

        var show = !flag;
        playButton?.SetActive(show);
        // Without ShowExitButton the exit button is left as the scene has it, neither shown nor
        // hidden here.
        if (ShowExitButton)
        {
            exitButton?.SetActive(show);
        }

        StatisticButton?.SetActive(show);
        StatisticPanel?.SetActive(show);
        SelectLevelPanel?.SetActive(show);
        backButton?.SetActive(show);
        settingsButton?.SetActive(show);
        soundEnabledButton?.SetActive(show);
        soundDisabledButton?.SetActive(show);
        musicEnabledButton?.SetActive(show);
        musicDisabledButton?.SetActive(show);
        LoadingLabel?.SetActive(show);
        LoadingIndicator?.SetActive(show);
    }

    private void ShowNormal()
    {
        if (CustomUI)
        {
            return;
        }

        DisableAllControls(true);
        // DisableAllControls does not touch the settings panel, so returning from settings has to
        // close it here.
        if (SettingsPanel != null)
        {
            SettingsPanel.SetActive(false);
            StatisticPanel?.SetActive(false);
            SelectLevelPanel?.SetActive(false);
        }

        playButton?.SetActive(true);
        if (HasStatisticMenu)
        {
            StatisticButton?.SetActive(true);
        }

        // The exit button needs both ShowExitButton and a platform other than iPhone.
        if (!IsIPhone && ShowExitButton)
        {
            exitButton?.SetActive(true);
        }

        settingsButton?.SetActive(true);
    }

    private void ShowSettings()
    {
        DisableAllControls(true);
        SettingsPanel?.SetActive(true);
        backButton?.SetActive(true);
        // Both buttons of each pair were just hidden, so these two calls must come after that to
        // bring back the one matching the stored setting.
        SwitchSoundButton();
        SwitchMusicButton();
    }

    private void ShowSelect()
    {
        DisableAllControls(true);
        SelectLevelPanel?.SetActive(true);
        backButton?.SetActive(true);
    }

    private void ShowStatistic()
    {
        DisableAllControls(true);
        StatisticPanel?.SetActive(true);
        backButton?.SetActive(true);
    }

    private void ShowLoading()
    {
        DisableAllControls(true);
        LoadingIndicator?.SetActive(true);
    }

    /// <summary>
    /// Shows exactly one of the two: with on true the enabled button appears and the disabled one
    /// goes.
    /// </summary>
    private void ShowPair(SceneObject? enabledButton, SceneObject? disabledButton, bool on)
    {
        if (CustomUI)
        {
            return;
        }

        enabledButton?.SetActive(on);
        disabledButton?.SetActive(!on);
    }

    // The scene assigns all of these; the lookups by name serve a scene that left one out.
    private void SetWidgets()
    {
        // The root comes first because both widgets are looked up beneath it; a field that is
        // already assigned is kept.
        TemplateRoot ??= ShellWidgets.FindRoot();
        TemplateWidget ??= ShellWidgets.Child(TemplateRoot, ShellWidgets.TemplateWidgetName);
        UserWidget ??= ShellWidgets.Child(TemplateRoot, ShellWidgets.UserWidgetName);
        BannerSetter ??= GetComponent<BannerSetup>();
        if (SettingsPanel != null)
        {
            SettingsPanel.SetActive(false);
        }
        else if (!CustomUI)
        {
            CDebug.Log("Settings panel not assigned!");
        }
    }
}
