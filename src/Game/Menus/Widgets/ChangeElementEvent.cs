using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>Raised with the index of the carousel's new current card.</summary>
public sealed class ChangeElementEvent : UiEventBase<Action<int>>
{
    public void Invoke(int index) => InvokeEach(a => a(index));

    protected override UiEventBase<Action<int>> CreateEmpty() => new ChangeElementEvent();
}
