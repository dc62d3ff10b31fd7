using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// Blanks the next-signal panel while the player's train follows no signal (no signal lies on its route ahead,
/// or the scene has none), and writes the distance again as soon as it follows one.
/// </summary>
public class SignalHudIdle : Component
{
    public const string NoValue = "–";

    public Text? distance;

    public Image? lamp;

    public Text? limit;

    private bool following = true;

    protected override void Update()
    {
        var controller = SemaphoreController.Instance;
        var now = controller != null && controller.curTarget != null;
        if (now == following)
        {
            return;
        }

        following = now;
        if (now)
        {
            Write(distance, controller!.curDist.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        Write(distance, NoValue);
        Write(limit, NoValue);
        if (lamp != null)
        {
            lamp.Color = HudStyle.Track;
        }
    }

    private static void Write(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }
}
