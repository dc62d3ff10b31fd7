using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>
/// The cab's speed lettering: a small lit panel low on the right of the driver's view, clear of the driving
/// screen's dial and lever, showing the speed in the player's unit. It hangs on the driver's camera, so it
/// shows in the cab view only.
/// </summary>
internal static class CabLettering
{
    public const string Name = "SpeedLettering";

    /// <summary>Before the eye, past the near plane; low and to the right.</summary>
    public static readonly Vector3 Place = new(0.135f, -0.124f, 0.4f);

    public const float DigitsM = 0.019f;

    public static readonly Color DigitsColor = new(0.45f, 1f, 0.55f);

    private static readonly Color PanelColor = new(0.04f, 0.05f, 0.05f);

    private static readonly Vector3 PanelSize = new(0.06f, 0.028f, 0.002f);

    public static void Build(SceneObject eye)
    {
        var lettering = new SceneObject(Name, eye.Transform);
        lettering.Transform.LocalPosition = Place;
        var panel = new SceneObject("Panel", lettering.Transform);
        panel.Transform.LocalScale = PanelSize;
        panel.Transform.LocalPosition = new Vector3(0f, 0f, PanelSize.Z);
        panel.AddComponent<MeshRenderer>().Color = PanelColor;

        var text = lettering.AddComponent<WorldText>();
        text.Size = DigitsM;
        text.Alignment = TextAlignment.Center;
        var mesh = lettering.AddComponent<TextMesh>();
        mesh.color = DigitsColor;
        mesh.text = "0";
        lettering.AddComponent<TextMeshSpeed>();
    }
}
