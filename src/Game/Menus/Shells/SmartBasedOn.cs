/*
 * Compares screen width with height at start and on every update, so the fitter's mode follows a
 * resized window.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>Keeps a widget height-based on a wide screen and free otherwise.</summary>
public class SmartBasedOn : Component
{
    public AspectRatioFitter? targetWidget;

    /// <summary>
    /// Equal sides count as not wide: 800 by 800 gives None.
    /// </summary>
    public static AspectMode SourceFor(int width, int height) => width > height ? AspectMode.HeightControlsWidth : AspectMode.None;

    protected override void Start() => Adapt();

    protected override void Update() => Adapt();

    private void Adapt()
    {
        if (targetWidget == null)
        {
            return;
        }

        var source = SourceFor(Screen.Width, Screen.Height);
        // A different mode set elsewhere lasts only until the next update.
        if (targetWidget.AspectMode != source)
        {
            targetWidget.AspectMode = source;
        }
    }
}
