using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>
/// The keyboard's way to press the camera button: the key clicks the button on this object, so the key
/// does exactly what a click does and nothing while the button is hidden or switched off.
/// </summary>
public class CameraKey : Component
{
    /// <summary>The key for the next camera.</summary>
    public Key key = Key.V;

    private Button? button;

    protected override void Awake() => button = GetComponent<Button>();

    protected override void Update()
    {
        if (button != null && Input.GetKeyDown(key) && button.IsInteractable())
        {
            button.OnClick.Invoke();
        }
    }
}
