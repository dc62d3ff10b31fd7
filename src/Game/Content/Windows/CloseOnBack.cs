using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The back key closes the window while it has the focus, as its close button does.</summary>
public class CloseOnBack : Component
{
    protected override void Update()
    {
        if (Input.BackPressed && GetComponent<Window>() is { focus: true } window)
        {
            window.OnClose();
        }
    }
}
