namespace Headway.Platform;

/// <summary>
/// Holds a set of navigation data in the scene: the data walks while the component is enabled on an active
/// object, and goes with it, so a station's platforms leave the navigation when its scene is unloaded.
/// </summary>
public sealed class NavSurface : Component
{
    private NavData? data;

    private bool added;

    /// <summary>The data in world coordinates; changing it while enabled swaps the set at once.</summary>
    public NavData? Data
    {
        get => data;
        set
        {
            if (ReferenceEquals(data, value))
            {
                return;
            }

            Withdraw();
            data = value;
            if (IsAttached && enabledState)
            {
                Offer();
            }
        }
    }

    internal override void OnCloned() => added = false;

    internal override void EnabledStateChanged()
    {
        if (enabledState)
        {
            Offer();
        }
        else
        {
            Withdraw();
        }
    }

    private void Offer()
    {
        if (data is not null && !added)
        {
            Run.Current.Navigation.Add(data);
            added = true;
        }
    }

    private void Withdraw()
    {
        if (data is not null && added)
        {
            Run.Current.Navigation.Remove(data);
            added = false;
        }
    }
}
