/*
 * Rewrites the countdown text whenever the bonus raises onTimerCheck; it keeps no clock, so the
 * text changes only as often as that event comes.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>Shows the time left before a timed bonus is granted again.</summary>
public class BonusRemainTimeView : Component
{
    public AbstractBonusItem? abstractBonus;

    public Text? textView;

    /// <summary>
    /// Remembers the subscribed bonus, so OnDisable detaches from it even after abstractBonus
    /// changes.
    /// </summary>
    private AbstractBonusItem? listened;

    protected override void Awake() => textView ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        listened = abstractBonus;
        if (listened != null)
        {
            listened.onTimerCheck += Show;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.onTimerCheck -= Show;
            listened = null;
        }
    }

    private void Show()
    {
        if (textView == null || listened == null)
        {
            return;
        }

        var left = listened.RemainingTime;
        // The parts are components, not totals: 26 hours and 5 seconds gives "01d 02h 00m 05s".
        textView.Content = string.Format(CultureInfo.InvariantCulture, "{0:D2}d {1:D2}h {2:D2}m {3:D2}s", left.Days, left.Hours, left.Minutes, left.Seconds);
    }
}
