using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// Holds which control scheme drives a train and keeps exactly one control component enabled: the
/// continuous, notched or switch lever on the player's train, the autopilot on computer trains. Each
/// component is added the first time its scheme is chosen and only enabled and disabled after that.
/// </summary>
public class ControlManager : Component
{
    public enum ControlsType
    {
        StandartSlider = 0,
        FixedSlider = 1,
        SwitchSlider = 2,
        Autopilot = 3,
    }

    /// <summary>The scheme in force; the template's value until the first <see cref="SetControlsType"/>.</summary>
    public ControlsType controlsType = ControlsType.StandartSlider;

    /// <summary>The enabled control component, none before the first scheme is set.</summary>
    public Component? curentControls;

    public TrainSliderControls? standartController;

    public TrainFixedSliderControls? fixedController;

    public SwitchSlider? switchController;

    public AutopilotController? autopilotController;

    public MainTrain? train;

    private bool listensToSettings;

    /// <summary>Raised with the scheme in force after every <see cref="SetControlsType"/>.</summary>
    public event Action<ControlsType> onControlsChanged = static _ => { };

    private MainTrain? HeadCar => train != null ? train : train = GetComponent<MainTrain>();

    private bool IsPlayers => HeadCar != null && HeadCar.isPlayer;

    public ControlsType GetControlsType() => controlsType;

    public void SetControlsType(ControlsType type)
    {
        if (curentControls != null && curentControls.Enabled)
        {
            curentControls.Enabled = false;
        }

        controlsType = type;
        switch (type)
        {
            case ControlsType.StandartSlider:
                curentControls = Enable(ref standartController);
                break;
            case ControlsType.FixedSlider:
                curentControls = Enable(ref fixedController);
                break;
            case ControlsType.SwitchSlider:
                curentControls = Enable(ref switchController);
                break;
            case ControlsType.Autopilot:
                // Outside the tutorial the player's train is never handed to the autopilot: it gets the continuous lever.
                if (IsPlayers && !Stats.NeedTutor)
                {
                    SetControlsType(ControlsType.StandartSlider);
                    return;
                }

                curentControls = Enable(ref autopilotController);
                break;
        }

        onControlsChanged(controlsType);
    }

    /// <summary>Puts the lever in force to full braking; the autopilot keeps driving.</summary>
    public void BrakeLever()
    {
        switch (curentControls)
        {
            case TrainSliderControls smooth:
                smooth.StopSpeed();
                break;
            case TrainFixedSliderControls notched:
                notched.StopSpeed();
                break;
            case SwitchSlider toggle:
                toggle.StopSpeed();
                break;
        }
    }

    protected override void OnEnable()
    {
        if (IsPlayers && !listensToSettings)
        {
            Stats.OnTypeSpeedChange += TakeStoredScheme;
            listensToSettings = true;
        }
    }

    protected override void OnDisable()
    {
        if (listensToSettings)
        {
            Stats.OnTypeSpeedChange -= TakeStoredScheme;
            listensToSettings = false;
        }
    }

    protected override void Start() => StartRoutine(SetFirstControls());

    // The player's choice in the settings is stored first, then heard here.
    private void TakeStoredScheme(int scheme) => SetControlsType((ControlsType)scheme);

    /// <summary>
    /// Waits for the shift to be ready to drive, then gives the player's train the switch lever (whatever scheme
    /// is stored) and every other train the autopilot.
    /// </summary>
    private IEnumerator SetFirstControls()
    {
        if (Stats.CharacterMode != 1)
        {
            if (StartCutScene.Instance != null)
            {
                // An intro that ends or is skipped goes away; that counts as its first part being over too.
                while (StartCutScene.Instance != null && !StartCutScene.Instance.end1stCut)
                {
                    yield return null;
                }
            }
            else
            {
                while (Train.player == null)
                {
                    yield return null;
                }

                while (!CabViewShown())
                {
                    yield return null;
                }
            }
        }

        SetControlsType(IsPlayers ? ControlsType.SwitchSlider : ControlsType.Autopilot);
    }

    private static bool CabViewShown()
    {
        var player = Train.player;
        if (player == null || player.trainUserController == null)
        {
            return false;
        }

        var cab = player.trainUserController.CamInside;
        return cab != null && cab.ActiveInHierarchy;
    }

    private T Enable<T>(ref T? control)
        where T : Component, new()
    {
        if (control == null)
        {
            control = SceneObject.AddComponent<T>();
        }
        else
        {
            control.Enabled = true;
        }

        return control;
    }
}
