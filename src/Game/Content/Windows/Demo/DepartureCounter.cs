/*
 * Keeps a count that Depart raises by one, and rewrites the Text on the same object after each
 * change and once on Awake, so the label starts at "Departures: 0".
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

/// <summary>Counts the demo's departures on its label.</summary>
public class DepartureCounter : Component
{
    public int departures;

    public void Depart()
    {
        departures++;
        Show();
    }

    protected override void Awake() => Show();

    private void Show()
    {
        // Without a Text beside it the component still counts, but shows nothing.
        if (GetComponent<Text>() is { } label)
        {
            label.Content = string.Create(CultureInfo.InvariantCulture, $"Departures: {departures}");
        }
    }
}
