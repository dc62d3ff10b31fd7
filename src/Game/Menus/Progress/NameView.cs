/*
 * Shows the stored name in capitals on the Text of its own object. Awake must find that Text
 * before OnEnable draws and subscribes to the static rename event; OnDisable unsubscribes, so a
 * disabled view is not called.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The player's name in capitals; it follows a rename at once.</summary>
public class NameView : Component
{
    public Text? namePlayer;

    public void Refresh()
    {
        if (namePlayer != null)
        {
            namePlayer.Content = PlayerInfoData.NamePlayer.ToUpperInvariant();
        }
    }

    protected override void Awake() => namePlayer = GetComponent<Text>();

    protected override void OnEnable()
    {
        Refresh();
        Stats.UpdateNameHandler += Refresh;
    }

    protected override void OnDisable() => Stats.UpdateNameHandler -= Refresh;
}
