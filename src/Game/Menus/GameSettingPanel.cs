using Headway.Platform;
using Headway.Platform.UI;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The game's settings panel: the sound switch, the driver's control scheme (stored and announced, so the
/// player's train takes it at once), the speed unit, the announcer's voice and the lighting mode. Every choice
/// is stored at once; the panel keeps nothing of its own and shows what the profile holds.
/// </summary>
public class GameSettingPanel : Component
{
    /// <summary>Where in the three-scheme cycle the player is, stored apart from the scheme itself.</summary>
    public const string CycleKey = "curSpeedTypeNum";

    public const string MphActive = "MphActive";

    public const string KphActive = "KphActive";

    public const string Female = "female";

    public const string Male = "male";

    public const string BasicLighting = "Basic";

    public const string DynamicLighting = "Dynamic";

    /// <summary>Shows whether sound is on.</summary>
    public Toggle? SoundBgOn;

    /// <summary>Shows the speed unit.</summary>
    public Text? Metric;

    /// <summary>Shows the chosen scheme's name.</summary>
    public Text? Speed;

    /// <summary>Shows the announcer's voice.</summary>
    public Text? Informator;

    /// <summary>Shows the lighting mode.</summary>
    public Text? LightSettings;

    /// <summary>Laid out with the panel; the panel leaves them alone.</summary>
    public SceneObject? Warning;

    public SceneObject? MusicPanel;

    static GameSettingPanel() => Run.RegisterStaticReset(static () => onChangeControlls = static _ => { });

    /// <summary>Raised with the scheme the player picked.</summary>
    public static event Action<ControlsType> onChangeControlls = static _ => { };

    /// <summary>Flips sound on or off, at full volume or silent.</summary>
    public void SetSoundVolume()
    {
        UserSettings.SetSoundEnabled(!UserSettings.soundEnabled);
        UserSettings.SetSoundVolume(UserSettings.soundEnabled ? 1f : 0f);
        GetSound();
        PlayClick();
    }

    /// <summary>Shows the sound switch; the volume set on the volume bars stays as it is.</summary>
    public void GetSound()
    {
        if (SoundBgOn != null)
        {
            SoundBgOn.SetIsOnWithoutNotify(UserSettings.soundEnabled);
        }
    }

    public void NextSpeed()
    {
        ChangeType(true);
        ShowStoredType();
        PlayClick();
    }

    public void PrevSpeed()
    {
        ChangeType(false);
        ShowStoredType();
        PlayClick();
    }

    /// <summary>
    /// One step of the cycle 0 → 1 → 2 → 0 (or back) from the lever the player's train has in force, so the
    /// first press after the shift hands out the switch lever moves on from it; with no such train, from the
    /// stored position, where one above 2 steps forward to 0.
    /// </summary>
    public void ChangeType(bool forward)
    {
        var current = PositionInForce() ?? PlayerPrefsHelper.GetInt(CycleKey, 0);
        var next = forward ? (current < 2 ? current + 1 : 0) : (current <= 0 ? 2 : current - 1);
        SetType(next);
        PlayerPrefsHelper.SetInt(CycleKey, next);
    }

    /// <summary>Stores scheme 2 (switch), 1 (notched) or any other number as the continuous lever, and announces it.</summary>
    public void SetType(int type)
    {
        var scheme = type switch
        {
            2 => ControlsType.SwitchSlider,
            1 => ControlsType.FixedSlider,
            _ => ControlsType.StandartSlider,
        };
        Stats.SetTypeSpeed((int)scheme);
        onChangeControlls(scheme);
        Show(scheme);
    }

    /// <summary>Where the player's lever in force sits in the cycle; none without a player's lever.</summary>
    private static int? PositionInForce()
    {
        if (Train.player?.controlManager is not { } manager || manager == null || manager.curentControls == null)
        {
            return null;
        }

        return manager.GetControlsType() switch
        {
            ControlsType.StandartSlider => 0,
            ControlsType.FixedSlider => 1,
            ControlsType.SwitchSlider => 2,
            _ => null,
        };
    }

    /// <summary>The localised name of a player scheme.</summary>
    public static string NameOf(ControlsType scheme) => scheme switch
    {
        ControlsType.SwitchSlider => Localizator.GetString("kv_controls3"),
        ControlsType.FixedSlider => Localizator.GetString("kv_controls2"),
        _ => Localizator.GetString("kv_controls1"),
    };

    public void NextMetric()
    {
        PlayClick();
        ChangeMetric(true);
        LoadMetric();
    }

    /// <summary>True switches km/h and mph; false shows the unit in force. Either announces it by name.</summary>
    public void ChangeMetric(bool change)
    {
        var mph = IsMph();
        if (change)
        {
            Stats.SetMetric(mph);
            mph = !mph;
        }

        ShowText(Metric, Stats.GetLocalizedTextMetric());
        EventAgregator.Invoke(mph ? MphActive : KphActive);
    }

    /// <summary>Shows "MPHLoc" for the mph flag, "KPHLoc" for any other stored flag.</summary>
    public void LoadMetric() => ShowText(Metric, IsMph() ? Localizator.GetString("MPHLoc") : Localizator.GetString("KPHLoc"));

    /// <summary>True switches the announcer between the female and the male voice; false shows the voice in force.</summary>
    public void ChangeInformator(bool change)
    {
        if (change)
        {
            PlayClick();
            Stats.SetInformatorVoice(Stats.GetInformatorVoice() == Female ? Male : Female);
        }

        ShowText(Informator, Stats.GetInformatorVoice() == Female ? Localizator.GetString("female") : Localizator.GetString("male"));
    }

    /// <summary>True switches basic and dynamic lighting; false shows the mode in force. Any unknown mode counts as dynamic.</summary>
    public void ChangeLighting(bool change)
    {
        if (change)
        {
            PlayClick();
            Stats.SetLightingMode(Stats.GetLightingMode() != BasicLighting ? BasicLighting : DynamicLighting);
        }

        ShowText(LightSettings, Stats.GetLightingMode() == BasicLighting ? Localizator.GetString("kv_basic") : Localizator.GetString("kv_dynamic"));
    }

    /// <summary>The panel shows what the profile holds when it starts; it stores and announces nothing.</summary>
    protected override void Start()
    {
        GetSound();
        ShowStoredType();
        LoadMetric();
        ChangeInformator(false);
        ChangeLighting(false);
    }

    // The menu's own sound switch may flip sound while the panel shows.
    protected override void OnEnable() => UserSettings.SoundChanged += GetSound;

    protected override void OnDisable() => UserSettings.SoundChanged -= GetSound;

    private static bool IsMph() => Stats.GetMetric() == Stats.MphMetric;

    private static void ShowText(Text? view, string? text)
    {
        if (view != null)
        {
            view.Content = text ?? "";
        }
    }

    private void ShowStoredType() => Show((ControlsType)Stats.GetTypeSpeed());

    private void Show(ControlsType scheme)
    {
        if (Speed != null)
        {
            Speed.Content = NameOf(scheme);
        }
    }

    private static void PlayClick()
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.PlayClick();
        }
    }
}
