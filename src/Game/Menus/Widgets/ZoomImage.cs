using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Scales its object with a two-finger pinch: fingers apart shrink it, together enlarge it.</summary>
public class ZoomImage : Component
{
    /// <summary>The last change of the fingers' distance, in screen pixels.</summary>
    public float touchDist;

    /// <summary>The fingers' last distance, in screen pixels.</summary>
    public float lastDist;

    protected override void Update()
    {
        var input = Input.State;
        if (input.TouchCount != 2)
        {
            return;
        }

        var (a, b) = (input.Touches[0], input.Touches[1]);
        var distance = Vector2.Distance(a.Position, b.Position);
        if (a.Phase == TouchPhase.Began && b.Phase == TouchPhase.Began)
        {
            lastDist = distance;
        }
        else if (a.Phase == TouchPhase.Moved && b.Phase == TouchPhase.Moved)
        {
            var d = lastDist - distance;
            touchDist = d;
            lastDist = distance;
            var scale = Transform.LocalScale;
            Transform.LocalScale = new Vector3(scale.X + (0.1f * d), scale.Y + (0.1f * d), 0f);
        }
    }
}
