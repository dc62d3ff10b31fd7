/*
 * Runs a roulette spin from start to payout. Enabling it resets the reels and cursors, while
 * TargetPrize and TargetKoef write the currency, amounts and multiplier into its public fields.
 * StartSpin plays the reels and raises the static handler; ReelsStopped starts the count-up, which
 * ends by scheduling OpenPrizeWindow, where the balance is credited. The results must be in the
 * fields before ReelsStopped is called, since the count-up and payout only read them.
 */
using System.Collections;
using System.Globalization;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// The prize roulette: the target case and the multiplier are drawn when the window opens, the reels only show
/// them, and the won amount times the multiplier is credited when the prize window comes up.
/// </summary>
public class DailyRoulette : Component
{
    public const string LastSpinKey = "LASTPRIZEGAME";

    public const string FinishSound = "drum_roll_finish";

    /// <summary>Raised as a spin starts; the decoy cases close.</summary>
    public static Action StartRouletteHandler = NoSpin;

    public Tweener? TopRoulette;

    public Tweener? DownRoulette;

    public List<SceneObject> CursorsTarget = [];

    public SceneObject? MainWindow;

    public SceneObject? RouletteWindow;

    public SceneObject? PrizeWindow;

    public Button? SpinBtn;

    public Button? ActiveCoins;

    public Text? ResultCard;

    public int ResultKoef = 1;

    public int ResultGold;

    public int ResultSilver;

    public string TargetValute = "Silver";

    /// <summary>Seconds of the count-up.</summary>
    public float Duration = 1.5f;

    public SceneObject? GameSoundLoop;

    static DailyRoulette() => Run.RegisterStaticReset(static () => StartRouletteHandler = NoSpin);

    /// <summary>
    /// Only the exact text "Gold" selects gold; any other value pays out as silver.
    /// </summary>
    public bool IsGold => TargetValute == "Gold";

    public void StartSpin()
    {
        foreach (var reel in Reels())
        {
            reel.ResetToBeginning();
            reel.PlayForward();
        }

        if (SpinBtn != null)
        {
            SpinBtn.Interactable = false;
        }

        GameSoundLoop?.SetActive(true);
        // The wait that RewardMenu counts down begins here, at the start of the spin and not at
        // the payout.
        RewardDates.Write(LastSpinKey, DeviceClock.Now);
        StartRouletteHandler();
    }

    /// <summary>The last reel stopped: the loop gives way to the finish and the amount counts up.</summary>
    public void ReelsStopped()
    {
        PlayFinalSound();
        StartRoutine(LerpCoins(IsGold ? ResultGold : ResultSilver));
    }

    public void PlayFinalSound()
    {
        GameSoundLoop?.SetActive(false);
        SoundPlayer.Instance?.Play(FinishSound, 2f);
    }

    public void OpenPrizeWindow()
    {
        RouletteWindow?.SetActive(false);
        PrizeWindow?.SetActive(true);
        SetResultCoins();
    }

    /// <summary>
    /// Each call adds the prize to the balance again, so call it once per spin; the amount is the
    /// base times the multiplier, such as 15 gold at x2 giving 30.
    /// </summary>
    public void SetResultCoins()
    {
        if (IsGold)
        {
            if (ResultKoef == 1)
            {
                Duration = 0f;
            }

            Stats.Gold += ResultKoef * ResultGold;
        }
        else
        {
            Stats.Silver += ResultSilver * ResultKoef;
        }
    }

    public IEnumerator LerpCoins(int ResultMoney)
    {
        // A Duration of 0 makes the end equal the current time, so the loop, and its division by
        // Duration, is skipped and the final amount is written directly.
        var end = Time.Now + Duration;
        var to = ResultMoney * ResultKoef;
        while (Time.Now < end)
        {
            // Moves linearly from the base amount to the multiplied one: 20 at x3 shows 40 halfway
            // and ends at 60, while x1 shows the same number throughout.
            var shown = (int)(ResultMoney + ((to - ResultMoney) * (1f - ((end - Time.Now) / Duration))));
            Write(shown);
            Log.Info("Res = " + ResultCard?.Content);
            yield return null;
        }

        // The loop stops short of the end time, so the exact total is written once more before the
        // prize window is scheduled.
        Write(to);
        Invoke(nameof(OpenPrizeWindow), 1f);
    }

    public void SuccessReward(int Reward)
    {
        Time.TimeScale = 1f;
        MainWindow?.SetActive(true);
        RouletteWindow?.SetActive(true);
        PrizeWindow?.SetActive(false);
        Invoke(nameof(OnReset), 2f);
    }

    public void FailedReward() => Time.TimeScale = 1f;

    public void TryOpenWindow()
    {
    }

    public void OnReset()
    {
        if (ActiveCoins != null)
        {
            ActiveCoins.Interactable = true;
        }

        RouletteWindow?.SetActive(true);
        PrizeWindow?.SetActive(false);
        foreach (var reel in Reels())
        {
            reel.Enabled = false;
            reel.Sample(0f, isFinished: false);
        }

        foreach (var cursor in CursorsTarget)
        {
            if (cursor.GetComponent<TweenAlpha>() is { } fade)
            {
                fade.Sample(0f, isFinished: false);
                fade.Enabled = false;
            }

            if (cursor.GetComponent<Image>() is { } image)
            {
                // Set after the fade is sampled, so the cursor image ends up transparent whatever
                // alpha the fade starts from.
                image.Color = new Color(1f, 1f, 1f, 0f);
            }
        }
    }

    protected override void OnEnable() => OnReset();

    private static void NoSpin()
    {
    }

    /// <summary>
    /// Yields only the reels that are assigned, so the loops that use it need no null checks.
    /// </summary>
    private IEnumerable<Tweener> Reels()
    {
        if (TopRoulette != null)
        {
            yield return TopRoulette;
        }

        if (DownRoulette != null)
        {
            yield return DownRoulette;
        }
    }

    private void Write(int value)
    {
        if (ResultCard != null)
        {
            ResultCard.Content = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
