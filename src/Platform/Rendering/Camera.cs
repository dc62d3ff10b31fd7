using Headway.Platform.UI;

namespace Headway.Platform;

/// <summary>
/// A perspective view of the scene from this object's transform, looking along its forward (+Z) with +Y up.
/// The backend draws every enabled camera each frame, lowest <see cref="Depth"/> first.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private bool renderAsked;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera; null when there is none.</summary>
    public static Camera? Main => RenderRegistry.MainCamera;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Nearest distance drawn, in metres.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Farthest distance drawn, in metres.</summary>
    public float Far { get; set; } = 1000f;

    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Skybox;

    /// <summary>The background of a <see cref="CameraClearMode.SolidColor"/> camera.</summary>
    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>This camera's own fog; null uses <see cref="RenderSettings.Fog"/>.</summary>
    public FogSettings? Fog { get; set; }

    /// <summary>Drawing order among cameras: lower first, so a higher one draws over it.</summary>
    public float Depth { get; set; }

    /// <summary>
    /// The part of the screen this camera draws into, as fractions of the screen with (0, 0) at the lower left:
    /// the whole screen by default, a corner for a picture-in-picture view such as a mirror.
    /// </summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// When set the camera is not drawn by itself: only on the frame after each <see cref="Render"/>. The desktop
    /// keeps no picture between those frames.
    /// </summary>
    public bool RenderOnDemand { get; set; }

    public FogSettings EffectiveFog => Fog ?? RenderSettings.Fog;

    /// <summary>Asks for one drawing of an on-demand camera in the coming frame.</summary>
    public void Render() => renderAsked = true;

    /// <summary>
    /// For the backend, once per frame: whether to draw this camera now. An on-demand camera is drawn when a
    /// render was asked for since the last frame, and the request is used up.
    /// </summary>
    public bool TakeTurnToDraw()
    {
        if (!RenderOnDemand)
        {
            return true;
        }

        var asked = renderAsked;
        renderAsked = false;
        return asked;
    }

    /// <summary>
    /// <see cref="Viewport"/> in whole pixels of a screen of the given size, y up, cut to the screen; empty
    /// (zero width or height) when nothing of it is on the screen.
    /// </summary>
    public (int X, int Y, int Width, int Height) ViewportPixels(int screenWidth, int screenHeight)
    {
        var left = Pixel(Viewport.X, screenWidth);
        var bottom = Pixel(Viewport.Y, screenHeight);
        var right = Pixel(Viewport.XMax, screenWidth);
        var top = Pixel(Viewport.YMax, screenHeight);
        return (left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    protected override void OnEnable() => RenderRegistry.Add(this);

    protected override void OnDisable() => RenderRegistry.Remove(this);

    private static int Pixel(float fraction, int size) =>
        float.IsNaN(fraction) ? 0 : (int)MathF.Round(Math.Clamp(fraction, 0f, 1f) * size);
}
