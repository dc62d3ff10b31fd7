using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The map's pinch: two fingers scale the map image, and on the desktop so does the wheel.</summary>
public class TouchZoomCamera : AbstractZoomCamera
{
    public const float ZoomSpeedTouch = 0.1f;

    public const float ZoomSpeedMouse = 0.5f;

    public static readonly float[] ZoomBounds = [1f, 5f];

    /// <summary>The scaled map image.</summary>
    public Transform? imageView;

    /// <summary>Whether the wheel zooms too; the map screen turns it on while it is open.</summary>
    public bool useWheel;

    public bool wasZoomingLastFrame;

    public Vector2[] lastZoomPositions = new Vector2[2];

    protected override void Update()
    {
        if (isLocked)
        {
            return;
        }

        HandleTouch();
        if (useWheel)
        {
            ZoomImage(Input.GetAxis("Mouse ScrollWheel"), ZoomSpeedMouse);
        }
    }

    private void HandleTouch()
    {
        var touches = Input.State.Touches;
        if (touches.Count != 2)
        {
            wasZoomingLastFrame = false;
            return;
        }

        Vector2[] now = [touches[0].Position, touches[1].Position];
        if (wasZoomingLastFrame)
        {
            var offset = Vector2.Distance(now[0], now[1]) - Vector2.Distance(lastZoomPositions[0], lastZoomPositions[1]);
            ZoomImage(offset, ZoomSpeedTouch);
        }

        lastZoomPositions = now;
        wasZoomingLastFrame = true;
    }

    // Fingers apart make the image smaller. Its depth scale stays as it is: flattened to 0, the board's lit
    // faces lose their normals and draw black.
    private void ZoomImage(float offset, float speed)
    {
        if (offset == 0f || imageView == null)
        {
            return;
        }

        var scale = Math.Clamp(imageView.LocalScale.X - (offset * speed), ZoomBounds[0], ZoomBounds[1]);
        imageView.LocalScale = new Vector3(scale, scale, imageView.LocalScale.Z);
    }
}
