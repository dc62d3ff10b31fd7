namespace Headway.Game.Foundation;

/// <summary>
/// Opens the window <see cref="id"/> from its own window while that has the focus. The own window gives up the
/// focus and stays in the history, hidden when <see cref="needClose"/> is set, until the new one closes.
/// </summary>
public class ButtonTransition : ButtonBaseBehaviour
{
    public string id = "";

    public bool needClose;

    public override void Action()
    {
        if (!window!.focus)
        {
            return;
        }

        window.SceneObject.SetActive(!needClose);
        window.Focus = false;
        WindowAgregator.SetWindowHandler(id);
    }
}
