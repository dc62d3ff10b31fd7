using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

/// <summary>A run with a 1920 × 1080 screen and one canvas at that reference resolution, stepped once.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 1920, int height = 1080)
    {
        Screen.SetSize(width, height);
        Canvas = UiFactory.Canvas();
        Driver = new UiTestDriver(Host);
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public UiTestDriver Driver { get; }

    public Canvas Canvas { get; }

    /// <summary>An image whose centre is at a point measured from its parent's lower-left corner.</summary>
    public Image Box(string name, Vector2 center, Vector2 size, Transform? parent = null, Color? color = null)
    {
        var image = UiFactory.Image(name, parent ?? Canvas.Transform, color ?? Color.White, size: size);
        image.RectTransform.Place(Vector2.Zero, Vector2.Zero, center, size);
        return image;
    }

    public void Dispose() => Host.Dispose();
}
