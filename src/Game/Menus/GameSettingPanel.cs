using Headway.Platform;
using Headway.Platform.UI;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The settings panel's driver controls: it steps through the three player schemes, stores the one chosen
/// and announces it, so the player's train takes it at once.
/// </summary>
public class GameSettingPanel : Component
{
    /// <summary>Where in the three-scheme cycle the player is, stored apart from the scheme itself.</summary>
    public const string CycleKey = "curSpeedTypeNum";

    /// <summary>Shows the chosen scheme's name.</summary>
    public Text? Speed;

    static GameSettingPanel() => Run.RegisterStaticReset(static () => onChangeControlls = static _ => { });

    /// <summary>Raised with the scheme the player picked.</summary>
    public static event Action<ControlsType> onChangeControlls = static _ => { };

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

    /// <summary>The panel only shows the stored scheme when it starts; it announces nothing.</summary>
    protected override void Start() => ShowStoredType();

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
