/*
 * Switches the statistics sub-pages and keeps the tab colours, the sliding cursor and the graph in
 * agreement. Clicks, the next and previous steps and the opening of page 1 all end in ClickCursor,
 * which stores the choice in curCursor for the next step or reopening.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The statistics screen's tab cursor: slides under the sub-page tab (0 mood, 1 trips, 2 tickets) and shows its graph.</summary>
public class CursorAnimate : Component
{
    private const int SubPages = 3;

    public TweenTransform? tweenItem;

    public Transform? Trips;

    public Transform? Mood;

    public Transform? Ticket;

    public Color Active = Color.White;

    public Color NonActive = new(0.6f, 0.6f, 0.6f);

    public Color TopColor = Color.White;

    /// <summary>The sub-page tabs' texts, 0 to 2.</summary>
    public List<Text> Labels = [];

    /// <summary>The top-level page tabs' texts.</summary>
    public List<Text> Pages = [];

    public int curCursor = 1;

    public void ClickCursor(int input)
    {
        if (input < 0 || input >= SubPages)
        {
            return;
        }

        SoundPlayer.Instance?.PlayClick();
        AnalyticsGame.OpenShelude();
        foreach (var label in Labels)
        {
            label.Color = NonActive;
        }

        if (input < Labels.Count)
        {
            Labels[input].Color = Active;
        }

        if (tweenItem != null)
        {
            // The slide starts at the tab where the last one was headed; with no earlier target it
            // starts from the cursor's current place.
            tweenItem.from = tweenItem.to;
            if (tweenItem.from == null)
            {
                tweenItem.SetStartToCurrentValue();
            }

            tweenItem.to = input switch { 0 => Mood, 1 => Trips, _ => Ticket };
            tweenItem.Enabled = true;
            tweenItem.ResetToBeginning();
            tweenItem.PlayForward();
        }

        curCursor = input;
        GraphsManager.Instance?.SelectPage(input);
    }

    public void OpenPage(int num)
    {
        foreach (var page in Pages)
        {
            page.Color = NonActive;
        }

        if (num >= 0 && num < Pages.Count)
        {
            Pages[num].Color = TopColor;
        }

        // Page 1 holds the sub-pages, so opening it selects the last one used again, click sound
        // included.
        if (num == 1)
        {
            ClickCursor(curCursor);
        }
        else
        {
            AnalyticsGame.OpenStatistic();
        }
    }

    public void NextSubPage() => ClickCursor((curCursor + 1) % SubPages);

    /// <summary>
    /// Adding SubPages first keeps the value from going negative: from 0 it is (0 + 2) % 3, which
    /// is 2.
    /// </summary>
    public void PrevSubPage() => ClickCursor((curCursor + SubPages - 1) % SubPages);

    protected override void Start() => ClickCursor(1);
}
