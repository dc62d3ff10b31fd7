/*
 * Draws level, rank, experience, progress, badge and avatar from PlayerInfoData in one Refresh.
 * Start makes the first draw, and the level event repeats it between OnEnable and OnDisable. Each
 * view is optional and skipped when null.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The player's career at a glance: level, progress into it, rank name, badge and avatar; it follows every change.</summary>
public class PlayerLevelView : Component
{
    public Text? LevelText;

    public Text? RankText;

    public Text? ExpText;

    public Image? Progress;

    public Image? Badge;

    public Image? Avatar;

    /// <summary>Shows the profile as it is now.</summary>
    public void Refresh()
    {
        // The stored level counts from 0, so stored level 14 shows as 15.
        Show(LevelText, Localizator.GetString("career_level") + " " + StoredText.Of(PlayerInfoData.LevelPlayer + 1));
        Show(RankText, PlayerInfoData.RankName);
        Show(ExpText, Localizator.GetString("career_exp") + " " + StoredText.Of(PlayerInfoData.Exp));
        if (Progress != null)
        {
            // A fraction between the level's two thresholds: with 100 and 300, an experience of
            // 150 fills 0.25.
            Progress.FillAmount = PlayerInfoData.LevelProgressView;
        }

        if (Badge != null)
        {
            Badge.Sprite = PlayerInfoData.RankSprite;
        }

        if (Avatar != null)
        {
            Avatar.Sprite = PlayerInfoData.AvatarPlayer;
        }
    }

    protected override void OnEnable() => Stats.UpdateLevelHandler += Refresh;

    protected override void Start() => Refresh();

    protected override void OnDisable() => Stats.UpdateLevelHandler -= Refresh;

    private static void Show(Text? view, string text)
    {
        if (view != null)
        {
            view.Content = text;
        }
    }
}
