using Headway.Platform.UI;

namespace Headway.Platform;

/// <summary>
/// The size of the window in pixels for the current run. The desktop host sets it every frame; tests set it to
/// try the interface at other sizes.
/// </summary>
public static class Screen
{
    public static int Width => UiRun.Current.ScreenWidth;

    public static int Height => UiRun.Current.ScreenHeight;

    /// <summary>Changes the screen size; every canvas is laid out again at once when it changed.</summary>
    public static void SetSize(int width, int height)
    {
        var ui = UiRun.Current;
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (ui.ScreenWidth == width && ui.ScreenHeight == height)
        {
            return;
        }

        ui.ScreenWidth = width;
        ui.ScreenHeight = height;
        UiLayout.RefreshAll(ui);
    }
}
