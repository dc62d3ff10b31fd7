using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>
/// The speed readout beside the next-signal panel: the player's speed in the player's unit, red while over the
/// limit, and the limit in force. The drive loop that rises with the speed goes with it.
/// </summary>
public static class SpeedHud
{
    public const string Name = "SpeedReadout";

    public const string DriveLoopName = "DriveLoop";

    public static readonly Vector2 Size = new(160f, 92f);

    public static readonly Vector2 Offset = new(SignalHud.Size.X + 12f, SignalHud.Offset.Y);

    public static SceneObject Build(Transform root)
    {
        var panel = DrivingHud.Corner(UiFactory.Image(Name, root, HudStyle.Panel), new Vector2(0f, 1f), Size, Offset);
        panel.RaycastTarget = false;
        var at = panel.Transform;
        Readout.Caption(at, "hud_speed");

        var speed = Readout.Row(DrivingHud.Label("Value", at, "0", 30, HudStyle.Label, TextAnchor.MiddleRight), 12f, Readout.MainRow, 94f, 34f);
        speed.SceneObject.AddComponent<CurrentSpeedView>();
        var colour = speed.SceneObject.AddComponent<SpeedColorView>();
        colour.normalColor = HudStyle.Label;
        colour.warningColor = HudStyle.Braking;
        Readout.Row(DrivingHud.Label("Unit", at, "", 14, HudStyle.Dim, TextAnchor.MiddleLeft), 110f, Readout.MainRow + 2f, 44f, 20f)
            .SceneObject.AddComponent<SpeedMetricView>();
        Readout.LimitRow(at, "0").SceneObject.AddComponent<TargetSpeedView>();

        new SceneObject(DriveLoopName, at).AddComponent<MaxSpeedTrain>();
        return panel.SceneObject;
    }
}
