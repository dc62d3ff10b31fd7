namespace Headway.Platform.UI;

/// <summary>An event with one argument, such as a slider's new value or a toggle's new state.</summary>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value) => InvokeEach(a => a(value));

    protected override UiEventBase<Action<T>> CreateEmpty() => new UiEvent<T>();
}
