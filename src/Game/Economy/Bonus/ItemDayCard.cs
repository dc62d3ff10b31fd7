/*
 * Styles a day card once, in Awake, by comparing its day with the current streak day; a later
 * change of the streak does not restyle it.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>One day of the seven-day strip: future days greyed, the day on offer marked.</summary>
public class ItemDayCard : Component
{
    public int DayCard;

    public List<Image> ImagesCard = [];

    public List<Text> TextsCard = [];

    public Color DisableColor = new(0.45f, 0.45f, 0.5f, 0.6f);

    public SceneObject? CurIndicator;

    protected override void Awake()
    {
        var current = DailyBonusManager.curRewardNumber;
        // With the current day at 3, card 4 is greyed, card 3 gets the indicator and card 2 keeps
        // its colours.
        if (current < DayCard)
        {
            foreach (var image in ImagesCard)
            {
                image.Color = DisableColor;
            }

            foreach (var text in TextsCard)
            {
                text.Color = DisableColor;
            }
        }

        CurIndicator?.SetActive(DayCard == current);
    }
}
