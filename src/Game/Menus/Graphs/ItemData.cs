/*
 * Draws one slot of the chart that GraphsManager selects. SetData reads the slot's stored figure,
 * works out fill and colour, and starts Grow, which calls Show frame by frame and finishes with
 * ShowEnd. A bar that is inactive in the scene skips the animation and gets its end state at once.
 */
using System.Collections;
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>One day's bar of the statistics page; it grows to its value over a second of real time.</summary>
public class ItemData : Component
{
    /// <summary>The bar's slot.</summary>
    public int Day;

    /// <summary>The page's maximum label.</summary>
    public Text? MaxGraph;

    public Text? HandleData;

    public Slider? SliderData;

    public Image? HandleColor;

    public Color MoodColor = new(0.3f, 0.78f, 0.36f);

    public Color TripsColor = new(0.3f, 0.55f, 0.95f);

    public Color TicketColor = new(0.9f, 0.28f, 0.25f);

    public float Duration = 1f;

    /// <summary>The value's unit suffix.</summary>
    public string koef = "%";

    public float targetData;

    public float targetSlider;

    public float maxData;

    public Color targetColor;

    private Routine? running;

    public void SetData(float max, string suffix, string type)
    {
        if (MaxGraph != null)
        {
            MaxGraph.Content = max.ToString("0.##", CultureInfo.InvariantCulture) + suffix;
        }

        targetData = Stats.GetDayGraph(type, Day);
        koef = suffix;
        // A max of 0 would make the division below 0 / 0, which is NaN, so 1 stands in. With max
        // 40 and a value of 10 the fill is 0.25.
        maxData = max == 0f ? 1f : max;
        targetSlider = targetData / maxData;
        targetColor = type switch
        {
            DataGraphManager.Mood => MoodColor,
            DataGraphManager.Trips => TripsColor,
            DataGraphManager.Tickets => TicketColor,
            _ => targetColor,
        };
        // The previous run has to stop first, or two routines would write the same label, slider
        // and colour.
        StopRoutine(running);
        running = SceneObject.ActiveInHierarchy ? StartRoutine(Grow()) : null;
        if (running == null)
        {
            ShowEnd();
        }
    }

    // In real time, so the page animates while the game is paused.
    private IEnumerator Grow()
    {
        // ShowEnd may have hidden the label for an earlier value below 1.
        HandleData?.SceneObject.SetActive(true);
        // Starting from the colour on screen makes a change of chart blend instead of jump.
        var from = HandleColor != null ? HandleColor.Color : targetColor;
        var start = Time.RealTimeSinceStartup;
        while (Time.RealTimeSinceStartup - start < Duration)
        {
            var t = Math.Clamp((Time.RealTimeSinceStartup - start) / Duration, 0f, 1f);
            Show(t, Color.Lerp(from, targetColor, t));
            yield return null;
        }

        // The loop exits without drawing t = 1, so the end state is set here; a Duration of 0
        // skips the loop and its division.
        ShowEnd();
        if (SceneObject.ActiveInHierarchy)
        {
            EventAgregator.Invoke(EventNames.EnableRepost);
        }
    }

    private void Show(float t, Color color)
    {
        if (HandleData != null)
        {
            HandleData.Content = Whole(t * targetData) + koef;
        }

        SliderData?.SetValueWithoutNotify(t * targetSlider);
        if (HandleColor != null)
        {
            HandleColor.Color = color;
        }
    }

    private void ShowEnd()
    {
        Show(1f, targetColor);
        HandleData?.SceneObject.SetActive(targetData >= 1f);
    }

    /// <summary>
    /// The cast drops the fraction: 7.9 shows as 7.
    /// </summary>
    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
