using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// Base of the views that act when the toggle on their own object changes: a derived view only writes
/// <see cref="OnToggleClick"/>, called with the toggle's new state.
/// </summary>
public abstract class AbstractToggleView : Component
{
    public Toggle? Toggle;

    public abstract void OnToggleClick(bool click);

    /// <summary>Left from an early build: it only leaves a mark in the log.</summary>
    public virtual void Set() => Log.Info("SD");

    protected override void Awake()
    {
        Toggle = GetComponent<Toggle>();
        Toggle?.OnValueChanged.AddListener(OnToggleClick);
    }

    protected override void OnDestroy() => Toggle?.OnValueChanged.RemoveListener(OnToggleClick);
}
