using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The shift parameter window; for now only the two pages the mode carousel switches between.</summary>
public class ParamsGameWindow : Component
{
    /// <summary>Shows the passenger-mode page.</summary>
    public void OpenPass()
    {
    }

    /// <summary>Shows the standard (single) modes' page.</summary>
    public void OpenSingle()
    {
    }
}
