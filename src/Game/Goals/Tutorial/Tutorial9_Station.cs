using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The tutorial's station step: at the next station the game stops with a hint, the autopilot then stops
/// the train and works the doors, and when the doors close the controls go back to the player.
/// </summary>
public class Tutorial9_Station : baseTutorial
{
    /// <summary>The first hint; its button is on its own object.</summary>
    public SceneObject? tutorUI_1;

    /// <summary>The second hint; its button is on its own object.</summary>
    public SceneObject? tutorUI_2;

    public Button? autopilotBtn;

    /// <summary>The throttle slider.</summary>
    public SceneObject? handleSlider;

    /// <summary>The images of the door buttons, dimmed while the autopilot works the doors.</summary>
    public Image[] doorsImg = [];

    /// <summary>The driver figure whose hand goes to the lever while the autopilot drives; found as the step begins.</summary>
    public IKTutorialMachinist? ikMachinist;

    public override void Activate()
    {
        EventAgregator.AddListener(EventNames.EnterStation, EnterStation);
        base.Activate();
        ikMachinist = FindObjectOfType<IKTutorialMachinist>();
    }

    public void EnterStation()
    {
        Show(tutorUI_1, true);
        SetHand(true);
        Bind(tutorUI_1, OnUiClick);
        Show(handleSlider, false);
        NGameMenu.HoldTime(this);
    }

    /// <summary>The first hint is tapped: the autopilot takes over the stop.</summary>
    public void OnUiClick()
    {
        Show(tutorUI_1, false);
        SetPlayersControls(ControlManager.ControlsType.Autopilot);
        EventAgregator.AddListener(EventNames.CloseDoors, CloseDoors);
        EventAgregator.RemoveListener(EventNames.EnterStation, EnterStation);
        SetDoorImages(false);
        if (autopilotBtn != null)
        {
            autopilotBtn.SceneObject.SetActive(true);
            autopilotBtn.Interactable = false;
        }

        NGameMenu.ReleaseTime(this);
    }

    /// <summary>The autopilot has closed the doors: the controls go back to the player.</summary>
    public void CloseDoors()
    {
        SetDoorImages(true);
        if (autopilotBtn != null)
        {
            autopilotBtn.SceneObject.SetActive(false);
            autopilotBtn.Interactable = true;
        }

        SetPlayersControls(ControlManager.ControlsType.StandartSlider);
        Show(tutorUI_2, true);
        Show(handleSlider, true);
        Bind(tutorUI_2, OnUiClick2);
        EventAgregator.RemoveListener(EventNames.CloseDoors, CloseDoors);
        SetHand(false);
    }

    public void OnUiClick2()
    {
        Show(tutorUI_2, false);
        Deactivate();
    }

    private void SetHand(bool onLever)
    {
        if (ikMachinist != null)
        {
            ikMachinist.isIKActive = onLever;
        }
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.EnterStation, EnterStation);
        EventAgregator.RemoveListener(EventNames.CloseDoors, CloseDoors);
    }

    private static void Show(SceneObject? obj, bool show)
    {
        if (obj != null)
        {
            obj.SetActive(show);
        }
    }

    private static void Bind(SceneObject? hint, Action click)
    {
        if (hint != null && hint.GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(click);
        }
    }

    private static void SetPlayersControls(ControlManager.ControlsType type)
    {
        var player = Train.player;
        if (player != null && player.controlManager != null)
        {
            player.controlManager.SetControlsType(type);
        }
    }

    private void SetDoorImages(bool enabled)
    {
        foreach (var image in doorsImg)
        {
            if (image != null)
            {
                image.Enabled = enabled;
            }
        }
    }
}
