using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Runs the actions the scene bound to <see cref="OnEnableEvent"/> each time its object becomes active.</summary>
public class OnEnableCustomEvent : Component
{
    public UiEvent? OnEnableEvent = new();

    protected override void OnEnable() => OnEnableEvent?.Invoke();
}
