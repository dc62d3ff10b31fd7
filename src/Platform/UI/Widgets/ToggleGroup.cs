namespace Headway.Platform.UI;

/// <summary>Toggles of which at most one is on; unless switching off is allowed, clicking the one that is on keeps it on.</summary>
public sealed class ToggleGroup : Component
{
    private List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? ActiveToggle => toggles.FirstOrDefault(static t => t.IsAlive && t.IsOn);

    public void SetAllTogglesOff()
    {
        foreach (var toggle in toggles.ToArray())
        {
            toggle.IsOn = false;
        }
    }

    internal void Add(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle on)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (!ReferenceEquals(toggle, on) && toggle.IsAlive)
            {
                toggle.IsOn = false;
            }
        }
    }
}
