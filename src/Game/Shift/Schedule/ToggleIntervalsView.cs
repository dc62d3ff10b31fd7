/*
 * Shows the stored schedule option when the toggle starts and stores each click on it.
 */
namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>The settings switch of the schedule option.</summary>
public class ToggleIntervalsView : AbstractToggleView
{
    public override void OnToggleClick(bool click) => Stats.SetInterfals(click);

    protected override void Start()
    {
        if (Toggle != null)
        {
            // Set without notifying, so showing the stored value raises no change event.
            Toggle.SetIsOnWithoutNotify(Stats.GetIntervals());
        }
    }
}
