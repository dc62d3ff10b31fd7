using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

/// <summary>Shows a cab screen's image fill as a bar in the room, growing from its left end.</summary>
public class ScreenFill : Component
{
    public Image? image;

    public Transform? fill;

    public float widthM = 0.25f;

    public float heightM = 0.035f;

    protected override void LateUpdate()
    {
        if (image == null || fill == null)
        {
            return;
        }

        var width = Math.Max(0.001f, widthM * image.FillAmount);
        fill.LocalScale = new Vector3(width, heightM, 0.005f);
        fill.LocalPosition = new Vector3((width - widthM) / 2f, 0f, 0f);
    }
}
