using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation.Extensions;

/// <summary>
/// The older button base: it listens to the click from its creation to its destruction, enabled or not.
/// Kept beside the main base for views that want that; the main one is <see cref="Foundation.AbstractButtonView"/>.
/// </summary>
public abstract class AbstractButtonView : Component
{
    public Button? button;

    public abstract void OnButtonClicked();

    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnButtonClicked);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(OnButtonClicked);
}
