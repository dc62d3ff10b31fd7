using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>Switches its toggle on whenever it is enabled, so a page opens on its first tab.</summary>
public class EnableToggle : Component
{
    public Toggle? toggle;

    protected override void OnEnable()
    {
        if (toggle != null)
        {
            toggle.IsOn = true;
        }
    }
}
