/*
 * Writes a straight-line blend of two points to the object's position once per step of the base
 * tween's routine, in the one coordinate space chosen by the style.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Moves the object in its parent, in the world, or by its interface rectangle's anchored position.</summary>
public class UTweenPosition : UTween
{
    public enum PositionStyle
    {
        local = 0,
        world = 1,
        anchor = 2,
    }

    public Vector3 From;

    public Vector3 To;

    public PositionStyle RePosition = PositionStyle.local;

    public RectTransform? myRectTransform;

    public override void Effect(float time)
    {
        // With From.X 0, To.X 100 and Duration 2, time 0.5 gives share 0.25 and X 25.
        var value = From + ((To - From) * Share(time));
        switch (RePosition)
        {
            case PositionStyle.world:
                Transform.Position = value;
                break;
            case PositionStyle.anchor:
                // An object without an interface rectangle stays put in this style; Z is dropped.
                if (myRectTransform != null)
                {
                    myRectTransform.AnchoredPosition = new Vector2(value.X, value.Y);
                }

                break;
            default:
                Transform.LocalPosition = value;
                break;
        }
    }

    protected override void Awake() => myRectTransform = GetComponent<RectTransform>();
}
