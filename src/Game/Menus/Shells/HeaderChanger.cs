using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>A header's Russian and English pictures; nothing switches between them yet.</summary>
public class HeaderChanger : Component
{
    public Sprite? RuHeader;
    public Sprite? EnHeader;
    public Image? HeaderImage;
    public Text? HeaderText;
}
