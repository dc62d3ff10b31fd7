/*
 * Carries out the in-game menu's state changes. ChangeState records the new state, then sets the
 * time scale and calls the matching Show method, which hides the standard controls and turns on
 * those the state needs. Pause keeps the running time scale in cachedTimeScale for Normal to
 * restore. With CustomUI set the standard controls are left alone, while time scale, events and
 * the hidden flag still change.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

public partial class NGameMenu
{
    private void ChangeState(NGameMenuState value)
    {
        var old = st;
        Debug("Change NGameMenu State to " + value + " (from " + old + ")");
        st = value;
        switch (value)
        {
            case NGameMenuState.Normal:
                if (old == NGameMenuState.Pause)
                {
                    // Drops a ForcePause call still waiting, which would otherwise pause the game
                    // again after the player resumed.
                    CancelInvoke(nameof(ForcePause));
                }

                EventAgregator.Invoke(EventNames.SpecialMusicStatus, BoxedTrue);
                // A holder registered through HoldTime outranks the saved scale; ReleaseTime then
                // restarts time when the last holder lets go.
                Time.TimeScale = TimeHeld ? 0f : cachedTimeScale;
                Debug("TimeScale changed to " + Time.TimeScale);
                ShowNormal();
                break;
            case NGameMenuState.Pause:
                // With winNow set, the change ends before the time scale is saved or stopped; st
                // already reads Pause when the click handler runs.
                if (winNow)
                {
                    Instance?.OnPlayBackButton_Click();
                    return;
                }

                // Must be read before time is set to 0. If a holder had already stopped time, this
                // saves 0, which ReleaseTime later turns into 1.
                cachedTimeScale = Time.TimeScale;
                Time.TimeScale = 0f;
                EventAgregator.Invoke(EventNames.SpecialMusicStatus, BoxedFalse);
                Debug("TimeScale changed to " + Time.TimeScale);
                ShowPause();
                break;
            case NGameMenuState.Win:
                Time.TimeScale = winTimeScale;
                ShowWin();
                break;
            case NGameMenuState.Loss:
                Time.TimeScale = lossTimeScale;
                ShowLoss();
                break;
            case NGameMenuState.Loading:
                Time.TimeScale = 0f;
                if (!CustomUI)
                {
                    DisableAllControls(true);
                }

                break;
        }
    }

    /// <summary>True hides every standard control, false shows them all (the pause button only where it is used).</summary>
    private void DisableAllControls(bool flag)
    {
        if (CustomUI)
        {
            return;
        }

        var show = !flag;
        // With showPauseButton off, the pause button stays hidden whichever way the flag goes.
        pauseButton?.SetActive(showPauseButton && show);
        menuButton?.SetActive(show);
        restartButton?.SetActive(show);
        playBackButton?.SetActive(show);
        winLabel?.SetActive(show);
        nextLevelButton?.SetActive(show);
        lossLabel?.SetActive(show);
        controlWidget?.SetActive(show);
        notifyWidget?.SetActive(show);
        buttonBGSprite?.SetActive(show);
    }

    private void ShowNormal()
    {
        if (CustomUI)
        {
            return;
        }

        // Clears what the previous state left on screen, so only the controls turned on below
        // remain.
        DisableAllControls(true);
        if (showPauseButton)
        {
            pauseButton?.SetActive(true);
        }

        controlWidget?.SetActive(true);
        notifyWidget?.SetActive(true);
    }

    private void ShowPause()
    {
        if (CustomUI)
        {
            return;
        }

        DisableAllControls(true);
        ShowEndControls();
        playBackButton?.SetActive(true);
    }

    private void ShowWin()
    {
        if (CustomUI)
        {
            return;
        }

        DisableAllControls(true);
        ShowEndControls();
        winLabel?.SetActive(true);
        // With levels locked and no automatic unlocking, a win neither offers the next level nor
        // unlocks it.
        if (NMenu.LockedLevels && !NMenu.AutoUnlock)
        {
            return;
        }

        // A line scene has no place in the build list, so no scene follows it.
        var index = OwnScene.BuildIndex;
        // With 5 scenes in the list, index 3 offers and unlocks 4, while index 4 is the last and
        // offers nothing; a line scene's negative index fails the first test.
        if (index >= 0 && index + 1 < Run.Current.Scenes.BuildListCount)
        {
            nextLevelButton?.SetActive(true);
            NMenu.UnlockLevel(index + 1);
        }
    }

    private void ShowLoss()
    {
        if (CustomUI)
        {
            return;
        }

        DisableAllControls(true);
        ShowEndControls();
        lossLabel?.SetActive(true);
    }

    private void ShowEndControls()
    {
        menuButton?.SetActive(true);
        restartButton?.SetActive(true);
        notifyWidget?.SetActive(true);
        buttonBGSprite?.SetActive(true);
    }

    public void Hide()
    {
        if (!CustomUI)
        {
            TemplateWidget?.SceneObject.SetActive(false);
        }

        // Set under CustomUI too, where no widget is touched.
        hidden = true;
    }

    public void HideAll()
    {
        if (!CustomUI)
        {
            TemplateWidget?.SceneObject.SetActive(false);
            UserWidget?.SceneObject.SetActive(false);
        }

        hidden = true;
    }

    public void Show()
    {
        // Passes null in place of the user widget, which only ShowAll hands over.
        ShellWidgets.Show(TemplateWidget, null, CustomUI);
        hidden = false;
    }

    public void ShowAll()
    {
        ShellWidgets.Show(TemplateWidget, UserWidget, CustomUI);
        hidden = false;
    }

    // The scene assigns all of these; the lookups by name serve a scene that left one out.
    private void SetWidgets()
    {
        // The root comes first because both child lookups start from it; ??= keeps whatever is
        // already assigned.
        TemplateRoot ??= ShellWidgets.FindRoot();
        TemplateWidget ??= ShellWidgets.Child(TemplateRoot, ShellWidgets.TemplateWidgetName);
        UserWidget ??= ShellWidgets.Child(TemplateRoot, ShellWidgets.UserWidgetName);
        BannerSetter ??= GetComponent<Economy.BannerSetup>();
    }
}
