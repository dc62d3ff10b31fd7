using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Runs the actions bound to <see cref="Events"/> while its window has the focus.</summary>
public class ButtonActions : ButtonBaseBehaviour
{
    public UiEvent Events = new();

    public override void Action()
    {
        if (window!.focus)
        {
            Events.Invoke();
        }
    }
}
