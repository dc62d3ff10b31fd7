/*
 * Passes a click on this button to the running application as a quit request.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>Leaves the game.</summary>
public class QuitButton : AbstractButtonView
{
    public override void OnButtonClicked() => Run.Current.App.Quit();
}
