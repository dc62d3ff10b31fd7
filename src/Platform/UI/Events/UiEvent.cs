namespace Headway.Platform.UI;

/// <summary>An event without an argument, such as a button's click.</summary>
public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke() => InvokeEach(static a => a());

    protected override UiEventBase<Action> CreateEmpty() => new UiEvent();
}
