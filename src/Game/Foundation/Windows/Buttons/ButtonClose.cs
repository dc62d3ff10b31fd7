namespace Headway.Game.Foundation;

/// <summary>Closes its window while it has the focus, which brings back the window beneath.</summary>
public class ButtonClose : ButtonBaseBehaviour
{
    public override void Action()
    {
        if (window!.focus)
        {
            window.OnClose();
        }
    }
}
