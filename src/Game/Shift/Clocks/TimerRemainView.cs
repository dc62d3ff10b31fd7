/*
 * Copies each countdown text as it is raised; nothing is replayed on enable, so the old content
 * stays until the next one.
 */
namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>Shows the timed run's countdown while it is enabled.</summary>
public class TimerRemainView : AbstractTextView
{
    protected override void OnEnable() => TimerRemainController.UpdateTimerView += Show;

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled view.
    /// </summary>
    protected override void OnDisable() => TimerRemainController.UpdateTimerView -= Show;

    private void Show(string text)
    {
        if (TextView != null)
        {
            TextView.Content = text;
        }
    }
}
