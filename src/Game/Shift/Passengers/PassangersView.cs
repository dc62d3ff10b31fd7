/*
 * Writes each aboard count announced by PassangersCountController into the text on its own object,
 * plays a sound, then raises its own event, listening only while enabled.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>The HUD's count of passengers aboard the player's train.</summary>
public class PassangersView : Component
{
    public Text? passangersCount;

    /// <summary>Raised after every shown count.</summary>
    public event Action onUpdateCountHandler = static () => { };

    /// <summary>
    /// Runs on every set of CurrentPassangers, so boarding, alighting and the zeroing at start all
    /// reach it.
    /// </summary>
    public void onUpdatePassangersCount(int count)
    {
        if (passangersCount != null)
        {
            passangersCount.Content = count.ToString(CultureInfo.InvariantCulture);
        }

        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance!.Play("passengers_load", 1f);
        }

        onUpdateCountHandler();
    }

    protected override void Awake() => passangersCount = GetComponent<Text>();

    protected override void OnEnable() => PassangersCountController.changePassangersCountHandler += onUpdatePassangersCount;

    /// <summary>
    /// The event is static: a handler left on it would still be called after this view's scene is
    /// gone.
    /// </summary>
    protected override void OnDisable() => PassangersCountController.changePassangersCountHandler -= onUpdatePassangersCount;
}
