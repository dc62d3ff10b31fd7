/*
 * Drives the daily bonus and the roulette by clicking interface paths and stepping the host's
 * time, then compares the Stats balances, stored preferences and window states with what was there
 * before. The constructor fixes the device clock and a preference, and each test then starts to
 * the menu itself. The steps after each click give the interface time to react, so their order and
 * lengths are part of the scenario. Both tests end by requiring that the run logged no errors.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The daily bonus window and the prize roulette, played through the real start-up and menu.</summary>
public sealed class BonusWindowsTests : IDisposable
{
    /// <summary>
    /// The path prefixes end in a slash so that a child's name can be appended; the slash is
    /// trimmed to find the object itself.
    /// </summary>
    private const string Home = MenuScene.TemplateWidgetPath + MenuGoalButtons.GroupName + "/RewardMenu/";

    private const string Roulette = MenuWindows.InterfaceName + "/Canvas(Clone)/" + RouletteWindow.Id + "/";

    private static readonly DateTime Day = new(2026, 3, 10, 17, 0, 0);

    private readonly StartupRun run = new();

    private readonly UiTestDriver ui;

    /// <summary>
    /// The run already exists here, as field initialisers go first. The clock and the preference
    /// are set before any test calls StartToMenu, so the start-up sees them.
    /// </summary>
    public BonusWindowsTests()
    {
        DeviceClock.Use(static () => new DateTimeOffset(Day));
        ui = new UiTestDriver(run.Host);
        PlayerPrefsHelper.SetInt("FirstLaunch", 1);
    }

    /// <summary>
    /// xUnit makes a new instance for each test, so this ends the run of one test only.
    /// </summary>
    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_start_of_a_day_offers_the_card_which_credits_once_and_confirming_closes_the_window_for_the_day()
    {
        run.StartToMenu();
        run.Host.StepSeconds(2f);
        var bonus = ui.Find(DailyBonusWindow.WindowPath.TrimEnd('/'));
        Assert.True(bonus.ActiveInHierarchy);
        // Gold and silver are added together because the card may pay either, and the test does
        // not know which.
        var balance = Stats.Gold + Stats.Silver;

        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.CardName);
        run.Host.StepSeconds(1.5f);
        var credited = Stats.Gold + Stats.Silver - balance;
        // The second click must add nothing: the balance checked below still has to equal the
        // start plus the first credit.
        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.CardName);
        run.Host.StepSeconds(0.5f);

        Assert.True(credited is 2 or 20, "the first day pays 2 gold or 20 silver");
        Assert.Equal(balance + credited, Stats.Gold + Stats.Silver);

        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.FinishName + "/" + DailyBonusWindow.ConfirmName);
        run.Host.StepSeconds(1f);
        // Passes whether closing destroys the window or merely hides it.
        Assert.False(bonus.IsAlive && bonus.ActiveInHierarchy);
        Assert.Equal(1, PlayerPrefsHelper.GetInt(DailyBonusManager.LastRewardNumberKey, 0));

        // Loads the menu again under the same fixed date, so the window has a fresh chance to
        // appear and must not.
        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        run.Host.Step();
        run.StepUntilScene(GameScenes.Menu);
        run.Host.StepSeconds(3f);
        Assert.Null(Find(DailyBonusWindow.WindowPath.TrimEnd('/')));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_spin_credits_the_drawn_prize_once_shows_it_in_bold_and_starts_the_timer()
    {
        run.StartToMenu();
        run.Host.StepSeconds(2f);
        // Done before the balances are noted, so the bonus is not mistaken for roulette winnings
        // and its window is closed before the roulette is opened.
        TakeTheBonus();
        var before = (Stats.Gold, Stats.Silver);

        ui.Click(Home + MenuMoney.RouletteButtonName);
        run.Host.StepSeconds(0.5f);
        var roulette = ui.Find(Roulette.TrimEnd('/')).GetComponent<DailyRoulette>()!;
        var loop = roulette.GameSoundLoop!.GetComponent<AudioSource>()!;
        ui.Click(Roulette + "RouletteWindow/" + RouletteWindow.SpinName);
        run.Host.StepSeconds(0.5f);
        Assert.True(loop.IsPlaying);

        run.Host.StepSeconds(8f);
        // The prize is the drawn amount times its multiplier, in one currency: 20 silver with a
        // multiplier of 2 would make 40.
        var won = roulette.IsGold ? roulette.ResultGold * roulette.ResultKoef : roulette.ResultSilver * roulette.ResultKoef;
        Assert.True(won > 0);
        Assert.False(loop.IsPlaying);
        // Comparing both balances as a pair also proves that the currency not drawn stayed as it
        // was.
        Assert.Equal(roulette.IsGold ? (before.Gold + won, before.Silver) : (before.Gold, before.Silver + won), (Stats.Gold, Stats.Silver));
        Assert.Equal("<b>" + won + "</b>", ui.Find<Text>(Roulette + "PrizeWindow/Description").Content);

        // The spin button stays off until the window is made again; a spin started anyway loops again.
        roulette.StartSpin();
        run.Host.StepSeconds(0.5f);
        Assert.True(loop.IsPlaying);
        // Lets the second spin run as long as the first before the prize is taken.
        run.Host.StepSeconds(8f);

        ui.Click(Roulette + "PrizeWindow/" + RouletteWindow.TakeName);
        run.Host.StepSeconds(1.5f);
        Assert.False(ui.Find(Home + MenuMoney.RouletteButtonName).ActiveSelf);
        // The device clock stands still here, so the whole wait is left.
        Assert.Equal("04:00:00", ui.Find<Text>(Home + "TimerBtn/Text").Content);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// Takes the card and confirms it, leaving the bonus credited and the window dismissed. The
    /// menu must already be showing the bonus window.
    /// </summary>
    private void TakeTheBonus()
    {
        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.CardName);
        run.Host.StepSeconds(1.5f);
        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.FinishName + "/" + DailyBonusWindow.ConfirmName);
        run.Host.StepSeconds(1f);
    }

    /// <summary>
    /// Gives null for an object that is missing, destroyed or hidden, so a test can assert that
    /// nothing is on show.
    /// </summary>
    private SceneObject? Find(string path) => ui.TryFind(path) is { IsAlive: true, ActiveInHierarchy: true } found ? found : null;
}
