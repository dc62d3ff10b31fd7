/*
 * Shows the driver's picture on the Image of its own object and swaps it whenever the stats raise
 * their level event.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The driver's picture for the current rank.</summary>
public class AvatarView : Component
{
    public Image? avatar;

    public void Refresh()
    {
        if (avatar != null)
        {
            avatar.Sprite = PlayerInfoData.AvatarPlayer;
            avatar.Color = Color.White;
        }
    }

    protected override void Awake() => avatar = GetComponent<Image>();

    protected override void OnEnable()
    {
        // Events raised while the view was disabled never reached it, so enabling redraws before
        // subscribing.
        Refresh();
        Stats.UpdateLevelHandler += Refresh;
    }

    protected override void OnDisable() => Stats.UpdateLevelHandler -= Refresh;
}
