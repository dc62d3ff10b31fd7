using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// Base of the buttons that belong to a window: <see cref="Action"/> runs on a click of the push button on the
/// same object. Without a push button or a window above it, the component removes itself.
/// </summary>
public class ButtonBaseBehaviour : Component
{
    public Button? button;

    public Window? window;

    public virtual void Action()
    {
    }

    protected override void Awake()
    {
        button = GetComponent<Button>();
        window = SceneObject.GetComponentInParent<Window>();
        if (button == null || window == null)
        {
            Destroy(this);
        }
    }

    protected override void Start()
    {
        if (button != null && window != null)
        {
            button.OnClick.AddListener(Action);
        }
    }
}
