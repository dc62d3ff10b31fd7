using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>Shows the objects that exist only with the schedule option on, following the option as it changes.</summary>
public class IntervalsPanelActivator : Component
{
    public List<SceneObject> itemsToActivate = [];

    protected override void OnEnable()
    {
        Stats.OnIntervalsChange += SetItems;
        SetItems(Stats.GetIntervals());
    }

    protected override void OnDisable() => Stats.OnIntervalsChange -= SetItems;

    private void SetItems(bool on)
    {
        foreach (var item in itemsToActivate)
        {
            if (item != null)
            {
                item.SetActive(on);
            }
        }
    }
}
