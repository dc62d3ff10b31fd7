/*
 * Writes each count raised by changePassangersCountHandler into a text mesh; it listens only while
 * enabled, so a count raised while disabled is not shown.
 */
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Shift;

/// <summary>The cab's passenger counter: the number aboard the player's train, on the console.</summary>
public class CabinePassengersView : Component
{
    public TextMesh? text;

    public void Show(int count)
    {
        if (text != null)
        {
            // The invariant culture keeps the number's format independent of the player's regional
            // settings.
            text.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void Awake() => text ??= GetComponent<TextMesh>();

    protected override void OnEnable() => PassangersCountController.changePassangersCountHandler += Show;

    protected override void OnDisable() => PassangersCountController.changePassangersCountHandler -= Show;
}
