using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Marks one tab panel of a <see cref="TextColorPanel"/>; its first text is the tab's header.</summary>
public class TextColorPanelItem : Component
{
}
