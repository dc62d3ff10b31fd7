using System.Collections;
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// The roulette's place on the menu home: the start button, or after a spin a timer with the time left of
/// the wait, counted on the device clock each real second.
/// </summary>
public class RewardMenu : Component
{
    public const string RouletteWindowId = "Roulette";

    public SceneObject? OnlineButtons;

    public SceneObject? StartBonusBtn;

    public SceneObject? TimerBtn;

    public SceneObject? NoInetButton;

    public Text? TimerText;

    public int TimeWaitMin = 240;

    /// <summary>The time left of the wait after the last spin; zero or less when the roulette is free.</summary>
    public TimeSpan TimeLeft() =>
        RewardDates.TryRead(DailyRoulette.LastSpinKey, out var spun)
            ? spun.AddMinutes(TimeWaitMin) - DeviceClock.Now
            : TimeSpan.Zero;

    public void OpenRoulette() => WindowAgregator.SetWindowHandler(RouletteWindowId);

    public void NoInet()
    {
        OnlineButtons?.SetActive(false);
        StartBonusBtn?.SetActive(false);
        TimerBtn?.SetActive(false);
        NoInetButton?.SetActive(true);
    }

    public void ConfirmRoulette()
    {
    }

    /// <summary>Shows the timer or the start button as the wait stands now.</summary>
    public void ShowState()
    {
        var left = TimeLeft();
        var waiting = left > TimeSpan.Zero;
        StartBonusBtn?.SetActive(!waiting);
        TimerBtn?.SetActive(waiting);
        if (waiting && TimerText != null)
        {
            // A clock set back leaves a spin in the future; the timer never shows more than the whole wait.
            var wait = TimeSpan.FromMinutes(TimeWaitMin);
            TimerText.Content = (left > wait ? wait : left).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }
    }

    public IEnumerator RemaningTimeBtn()
    {
        while (true)
        {
            ShowState();
            yield return Wait.RealSeconds(1f);
        }
    }

    protected override void OnEnable() => StartRoutine(RemaningTimeBtn());
}
