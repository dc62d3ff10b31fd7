/*
 * Writes the localised level-up phrase and the next rank's level into its own Text, on enabling
 * and at each level event.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The level at which the next rank comes.</summary>
public class HowNextRankView : Component
{
    public Text? text;

    public void Refresh()
    {
        if (text != null)
        {
            text.Content = Localizator.GetString("levelUp") + " " + StoredText.Of(PlayerInfoData.HowNextRank);
        }
    }

    /// <summary>
    /// Runs before OnEnable, so the first Refresh already has its text.
    /// </summary>
    protected override void Awake() => text = GetComponent<Text>();

    protected override void OnEnable()
    {
        Refresh();
        Stats.UpdateLevelHandler += Refresh;
    }

    protected override void OnDisable() => Stats.UpdateLevelHandler -= Refresh;
}
