using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// Base of the views that act on a click of the button on their own object: a derived view only writes
/// <see cref="OnButtonClicked"/>.
/// </summary>
/// <remarks>
/// The click is listened to only while the view is enabled, so a view switched off and on again still acts
/// once per click.
/// </remarks>
public abstract class AbstractButtonView : Component
{
    public Button? button;

    protected override void Awake() => button = GetComponent<Button>();

    protected override void OnEnable() => button?.OnClick.AddListener(OnButtonClicked);

    protected override void OnDisable() => button?.OnClick.RemoveListener(OnButtonClicked);

    public abstract void OnButtonClicked();
}
