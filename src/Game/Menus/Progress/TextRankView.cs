/*
 * Writes the localised rank name into the Text that Awake finds on the same object. It draws at
 * enable, then again at each level event until OnDisable drops the subscription.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The rank's name.</summary>
public class TextRankView : Component
{
    public Text? textView;

    public void Refresh()
    {
        if (textView != null)
        {
            textView.Content = PlayerInfoData.RankName;
        }
    }

    protected override void Awake() => textView = GetComponent<Text>();

    protected override void OnEnable()
    {
        Refresh();
        Stats.UpdateLevelHandler += Refresh;
    }

    protected override void OnDisable() => Stats.UpdateLevelHandler -= Refresh;
}
