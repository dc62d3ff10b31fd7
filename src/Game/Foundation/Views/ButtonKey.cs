using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A key that presses the button on the same object, while the button shows and takes presses.</summary>
public class ButtonKey : Component
{
    public Key key;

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
