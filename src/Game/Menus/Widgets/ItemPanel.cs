using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Marks one panel a <see cref="PanelTweenController"/> cursor can stop at.</summary>
public class ItemPanel : Component
{
    public string idPanel = "";
}
