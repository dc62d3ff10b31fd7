using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

/// <summary>A headless run with a 1920 × 1080 screen and one canvas at that size, so canvas units are pixels.</summary>
internal sealed class UiScene : IDisposable
{
    /// <param name="frameSeconds">The frame time; a power of two keeps sums of frames exact.</param>
    public UiScene(float frameSeconds = 1f / 60f)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds);
        Screen.SetSize(1920, 1080);
        Canvas = UiFactory.Canvas();
        Driver = new UiTestDriver(Host);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public UiTestDriver Driver { get; }

    public Canvas Canvas { get; }

    /// <summary>An image whose centre is at a screen point.</summary>
    public Image Box(string name, Vector2 center, Vector2? size = null, bool blocks = true)
    {
        var image = UiFactory.Image(name, Canvas.Transform, Color.White, size: size ?? new Vector2(80f, 80f));
        image.RectTransform.Place(Vector2.Zero, Vector2.Zero, center, image.RectTransform.SizeDelta);
        image.RaycastTarget = blocks;
        return image;
    }

    public void Dispose() => Host.Dispose();
}
