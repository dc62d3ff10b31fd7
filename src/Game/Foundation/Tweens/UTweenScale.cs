using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Scales the object (its depth scale goes to 0, as on a flat interface) or sizes its interface rectangle.</summary>
public class UTweenScale : UTween
{
    public enum SystemCoord
    {
        Relative = 0,
        Absolute = 1,
    }

    public Vector2 From = Vector2.One;

    public Vector2 To = Vector2.One;

    public SystemCoord CoordScale = SystemCoord.Relative;

    public RectTransform? myRectTransform;

    public override void Effect(float time)
    {
        var value = From + ((To - From) * Share(time));
        if (CoordScale == SystemCoord.Relative)
        {
            Transform.LocalScale = new Vector3(value.X, value.Y, 0f);
        }
        else if (myRectTransform != null)
        {
            myRectTransform.SizeDelta = value;
        }
    }

    protected override void Awake() => myRectTransform = GetComponent<RectTransform>();
}
