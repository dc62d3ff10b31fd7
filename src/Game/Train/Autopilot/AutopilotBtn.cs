using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The player's autopilot button: it asks for the autopilot or goes back to the stored lever, and shows
/// which is in force. The control manager decides what the player's train really gets.
/// </summary>
public class AutopilotBtn : Component
{
    /// <summary>Stored 1 after the button switched the autopilot on, 0 after it switched it off.</summary>
    public const string AutopilotKey = "Autopilot";

    public Button? autopilotBtn;

    public Sprite? autopilotEnable;

    public Sprite? autopilotDisable;

    public Sprite? autopilotEnableRu;

    public Sprite? autopilotDisableRu;

    private ControlManager? followed;

    public void Click()
    {
        var controls = PlayerControls;
        if (controls == null)
        {
            return;
        }

        if (controls.controlsType == ControlsType.Autopilot)
        {
            controls.SetControlsType((ControlsType)Stats.GetTypeSpeed());
            PlayerPrefsHelper.SetInt(AutopilotKey, 0);
            PlaySound("CloseAuto");
        }
        else
        {
            controls.SetControlsType(ControlsType.Autopilot);
            PlayerPrefsHelper.SetInt(AutopilotKey, 1);
            PlaySound("OpenAuto");
        }
    }

    public void CheckAutopilotEnable(ControlsType type)
    {
        if (autopilotBtn == null || autopilotBtn.TargetGraphic is not Image image)
        {
            return;
        }

        var on = type == ControlsType.Autopilot;
        image.Sprite = Localizator.DefaultLanguage == SystemLanguage.Russian
            ? (on ? autopilotEnableRu : autopilotDisableRu)
            : (on ? autopilotEnable : autopilotDisable);
    }

    /// <summary>The emergency brake or a crash takes the player off an autopilot the button put on.</summary>
    public void TryOff()
    {
        if (PlayerPrefsHelper.GetInt(AutopilotKey, 0) == 1)
        {
            Click();
        }
    }

    protected override void Start()
    {
        autopilotBtn = GetComponent<Button>();
        StartRoutine(FollowPlayer());
    }

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.BrakeSpeed, TryOff);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.BrakeSpeed, TryOff);

    protected override void OnDestroy()
    {
        if (followed != null)
        {
            followed.onControlsChanged -= CheckAutopilotEnable;
        }
    }

    private static ControlManager? PlayerControls => Train.player != null ? Train.player.controlManager : null;

    private static void PlaySound(string name)
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.Play(name, 1f);
        }
    }

    private IEnumerator FollowPlayer()
    {
        yield return Wait.RealSeconds(1f);
        followed = PlayerControls;
        if (followed != null)
        {
            followed.onControlsChanged += CheckAutopilotEnable;
            CheckAutopilotEnable(followed.controlsType);
        }
    }
}
