using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>Marks a mode button while its mode is the stored one, so the player sees which is chosen.</summary>
public class ChosenModeTint : Component
{
    public string mode = "";

    public Image? background;

    public Color chosen = SceneLook.BarFill;

    public Color other = UiFactory.ControlColor;

    protected override void LateUpdate()
    {
        if (background != null)
        {
            background.Color = GameMode.CurrentModeId == mode ? chosen : other;
        }
    }
}
