/*
 * Shows the badge of the stored level's rank on its own object's Image, at enable and at each
 * level event until disabled.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The current rank's badge.</summary>
public class RankView : Component
{
    public Image? rank;

    public void Refresh()
    {
        if (rank != null)
        {
            // Takes the 0-based level: 14 gives row 1, 15 gives row 2.
            rank.Sprite = RanksDataStatic.GerRankSprite(PlayerInfoData.LevelPlayer);
            rank.Color = Color.White;
        }
    }

    protected override void Awake() => rank = GetComponent<Image>();

    protected override void OnEnable()
    {
        Refresh();
        Stats.UpdateLevelHandler += Refresh;
    }

    protected override void OnDisable() => Stats.UpdateLevelHandler -= Refresh;
}
