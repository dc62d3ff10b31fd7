namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>The longest timed run, "mm:ss", read each time the view shows.</summary>
public class ViewHighScoreSeconds : AbstractTextView
{
    protected override void OnEnable()
    {
        if (TextView != null)
        {
            // A stored value that does not read, or reads below zero, is no record yet.
            var best = Math.Max(0, PlayerPrefsHelper.GetInt(TimerRemainController.HighscoreKey, 0));
            TextView.Content = ClockText.MinutesSeconds(TimeSpan.FromSeconds(best));
        }
    }
}
