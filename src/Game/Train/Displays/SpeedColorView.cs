/*
 * Tints a text from the over-limit flag that the player's speed limits raise: Start paints the
 * normal colour and subscribes through PlayerTrainHook, then each report repaints the text.
 */
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>Colours its text by the player's over-speed check: the warning colour over the limit, else the normal one.</summary>
public class SpeedColorView : AbstractTextView
{
    public Color normalColor = Color.White;

    public Color warningColor = Color.Red;

    private TrainSpeedLimits? limits;

    protected override void Start()
    {
        // Subscribing paints nothing, so this sets the colour shown until the first report.
        Paint(false);
        PlayerTrainHook.WhenReady(Subscribe);
    }

    protected override void OnDestroy()
    {
        PlayerTrainHook.Forget(Subscribe);
        if (limits != null)
        {
            limits.OnSpeedLimitHitEventHandler -= Paint;
        }
    }

    private void Subscribe()
    {
        var player = Train.player;
        if (player == null || player.trainSpeedLimits == null)
        {
            return;
        }

        // When the view had to wait for the train, its subscription stays on the registration
        // event and runs again for a later train; without this removal the earlier limits would go
        // on colouring the text.
        if (limits != null)
        {
            limits.OnSpeedLimitHitEventHandler -= Paint;
        }

        limits = player.trainSpeedLimits;
        limits.OnSpeedLimitHitEventHandler += Paint;
    }

    private void Paint(bool overLimit)
    {
        if (TextView != null)
        {
            TextView.Color = overLimit ? warningColor : normalColor;
        }
    }
}
