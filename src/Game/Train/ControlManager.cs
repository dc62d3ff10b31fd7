using Headway.Platform;

namespace Headway.Game;

/// <summary>
/// Holds which control scheme drives a train. For now it only names the schemes, which the profile stores
/// by name; choosing and enabling the scheme's component comes with the train controls.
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
}
