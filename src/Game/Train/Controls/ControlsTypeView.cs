/*
 * Polls the player's control manager each frame and rewrites the label only when the scheme
 * differs from the last one written, so the name lookups run once per change.
 */
using Headway.Platform;
using Headway.Platform.UI;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>Names the control scheme in force on the player's train, and nothing before the first one is set.</summary>
public class ControlsTypeView : Component
{
    public Text? label;

    private ControlsType? shown;

    protected override void Update()
    {
        var manager = Train.player != null ? Train.player.controlManager : null;
        ControlsType? inForce = manager != null && manager.curentControls != null ? manager.controlsType : null;
        // A missing label returns before the scheme is recorded, so the change stays pending and
        // is written once a label is there.
        if (inForce == shown || label == null)
        {
            return;
        }

        shown = inForce;
        label.Content = inForce switch
        {
            null => "",
            ControlsType.Autopilot => Localizator.GetString("hud_autopilot"),
            { } scheme => GameSettingPanel.NameOf(scheme),
        };
    }
}
