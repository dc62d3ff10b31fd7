/*
 * Watches a text and colours it by comparing each new whole number with the last one parsed. Start
 * records the resting colour; Update then fades towards it while the text stands still, or sets
 * the flash when it changes.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>A number that flashes green when it grows and red when it drops, then fades back.</summary>
public class UICanvasColorer : Component
{
    public Text? textTemp;

    public string lastValue = "";

    public int lastIntValue;

    public Color defaultColor;

    protected override void Start()
    {
        textTemp ??= GetComponent<Text>();
        defaultColor = textTemp?.Color ?? Color.White;
        lastValue = textTemp?.Content ?? "";
    }

    protected override void Update()
    {
        if (textTemp == null)
        {
            return;
        }

        var text = textTemp.Content;
        if (text == lastValue)
        {
            // Unscaled time keeps the fade going while game time is paused.
            textTemp.Color = Color.Lerp(textTemp.Color, defaultColor, Time.UnscaledDeltaTime);
            return;
        }

        // Text that is no whole number leaves the colour and the last number alone.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value != lastIntValue)
        {
            textTemp.Color = value > lastIntValue ? new Color(0f, 1f, 0f) : new Color(1f, 0f, 0f);
            lastIntValue = value;
        }

        lastValue = text;
    }
}
