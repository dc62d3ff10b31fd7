/*
 * Writes the player's level into its own Text, redrawn on enabling and at each level event.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The shown level (the stored one plus one), with its word or alone.</summary>
public class LevelTextView : Component
{
    public enum typeView
    {
        WithText = 0,
        OnlyNumber = 1,
    }

    public Text? levelText;
    public typeView viewType = typeView.WithText;

    public void Refresh()
    {
        if (levelText == null)
        {
            return;
        }

        // Stored levels count from 0, so a stored 0 reads 1 and a stored 9 reads 10; OnlyNumber
        // drops the localised word in front.
        var level = StoredText.Of(PlayerInfoData.LevelPlayer + 1);
        levelText.Content = viewType == typeView.OnlyNumber ? level : Localizator.GetString("Level") + " " + level;
    }

    protected override void Awake() => levelText = GetComponent<Text>();

    protected override void OnEnable()
    {
        Refresh();
        Stats.UpdateLevelHandler += Refresh;
    }

    protected override void OnDisable() => Stats.UpdateLevelHandler -= Refresh;
}
