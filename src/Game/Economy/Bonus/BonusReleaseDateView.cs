/*
 * Writes the bonus's release date into a text when enabled and again at each onChangeReleaseDate,
 * until it is disabled.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>Shows a timed bonus's next release date, month first.</summary>
public class BonusReleaseDateView : Component
{
    public AbstractBonusItem? abstractBonus;

    public Text? textView;

    /// <summary>
    /// The bonus subscribed to, kept apart so that OnDisable unsubscribes from the same one even if
    /// abstractBonus has been reassigned.
    /// </summary>
    private AbstractBonusItem? listened;

    protected override void Awake() => textView ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        listened = abstractBonus;
        if (listened != null)
        {
            listened.onChangeReleaseDate += Show;
            Show();
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.onChangeReleaseDate -= Show;
            listened = null;
        }
    }

    private void Show()
    {
        if (textView == null || listened == null)
        {
            return;
        }

        var d = listened.ReleaseDate;
        // Zero-padded, 24-hour form: 5 March 2024, 7:08:09 becomes "03/05/2024 07:08:09".
        textView.Content = string.Format(CultureInfo.InvariantCulture, "{0:D2}/{1:D2}/{2:D4} {3:D2}:{4:D2}:{5:D2}", d.Month, d.Day, d.Year, d.Hour, d.Minute, d.Second);
    }
}
