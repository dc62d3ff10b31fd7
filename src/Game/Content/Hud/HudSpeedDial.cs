using System.Globalization;
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The bottom-centre speed dial: 0 to 100 km/h over three quarters of a turn, with a needle that follows the
/// player's speed.
/// </summary>
internal static class HudSpeedDial
{
    public const float TopKph = 100f;

    /// <summary>The needle's angle at a standstill, counter-clockwise from straight up.</summary>
    public const float StartDegrees = 135f;

    public const float SweepDegrees = 270f;

    public static readonly Vector2 Size = new(210f, 210f);

    /// <summary>The outer end of the scale's ticks from the dial's centre.</summary>
    private const float Radius = 90f;

    /// <summary>The needle's angle at 10 m/s, which is how the needle is set up.</summary>
    public static float DegreesAt10Mps => StartDegrees - (SweepDegrees * 36f / TopKph);

    public static void Build(Transform root)
    {
        var dial = DrivingHud.Corner(UiFactory.Image("Speed", root, HudStyle.Panel), new Vector2(0.5f, 0f), Size);
        dial.RaycastTarget = false;

        // The needle goes in first, so the scale's numbers stay readable above it.
        var pivot = UiFactory.Rect("Needle", dial.Transform, Vector2.Zero);
        var needle = UiFactory.Image("Hand", pivot.Transform, HudStyle.Needle);
        needle.RectTransform.Pivot = new Vector2(0.5f, 0f);
        needle.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, -10f), new Vector2(4f, Radius - 2f));
        needle.RaycastTarget = false;
        for (var kph = 0; kph <= TopKph; kph += 10)
        {
            Tick(dial.Transform, kph, major: kph % 20 == 0);
        }

        var cap = UiFactory.Image("Cap", dial.Transform, HudStyle.Handle, size: new Vector2(14f, 14f));
        cap.RaycastTarget = false;
        var unit = DrivingHud.Label("Unit", dial.Transform, Localizator.GetString("KPHLoc"), 16, HudStyle.Dim);
        unit.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(120f, 24f));

        var handle = dial.SceneObject.AddComponent<SpeedHandle>();
        handle.HandleSpeed = pivot.Transform;
        handle.StartHandle = StartDegrees;
        handle.EndHandle = DegreesAt10Mps;
        handle.InputAxis = Vector3.UnitZ;
    }

    private static void Tick(Transform dial, int kph, bool major)
    {
        var degrees = StartDegrees - (SweepDegrees * kph / TopKph);
        var radians = degrees * MathF.PI / 180f;
        var outward = new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        var length = major ? 16f : 9f;
        var tick = UiFactory.Image("Tick " + kph, dial, major ? HudStyle.Label : HudStyle.Dim, size: new Vector2(3f, length));
        tick.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), outward * (Radius - (length / 2f)), new Vector2(3f, length));
        tick.Transform.LocalRotation = Rotations.Euler(0f, 0f, degrees);
        tick.RaycastTarget = false;
        if (major)
        {
            var label = DrivingHud.Label("Label " + kph, dial, kph.ToString(CultureInfo.InvariantCulture), 15, HudStyle.Label);
            label.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), outward * (Radius - 32f), new Vector2(40f, 22f));
        }
    }
}
