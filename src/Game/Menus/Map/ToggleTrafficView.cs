namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The map screen's traffic switch: computer trains on or off.</summary>
public class ToggleTrafficView : AbstractToggleView
{
    public override void OnToggleClick(bool click) => Stats.SetTraffic(click ? 1 : 0);

    protected override void Start() => Toggle?.SetIsOnWithoutNotify(Stats.GetTraffic() > 0);
}
