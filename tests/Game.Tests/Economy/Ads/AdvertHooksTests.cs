/*
 * Exercises the advert and reward hooks in a simulated run: the timed ad gate, the rewarded-video
 * widget, the gold bonus and the free-coins confirmation. A GameRun supplies the frames and the
 * log, and each test steps its host and then reads counters, text or logged analytics lines.
 * Several switches involved are static, such as the development-build flag and the time scale, so
 * the constructor and Dispose set and restore the former around each test. The Widget helper
 * builds the reward button that both reward tests share.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class AdvertHooksTests : IDisposable
{
    private readonly GameRun run = new();
    /// <summary>
    /// Read before the constructor body runs, so Dispose can put back the static flag that the
    /// constructor switches on.
    /// </summary>
    private readonly bool wasDevelopment = Log.IsDevelopmentBuild;
    private readonly IntervalAds gate;

    public AdvertHooksTests()
    {
        // The analytics reports counted here go to the debug channel, which a release build keeps silent.
        Log.IsDevelopmentBuild = true;
        gate = new SceneObject("Ads").AddComponent<IntervalAds>();
        run.Host.FrameSeconds = 0.05f;
    }

    public void Dispose()
    {
        Log.IsDevelopmentBuild = wasDevelopment;
        run.Dispose();
    }

    [Theory]
    [InlineData(60.0f, false)]
    [InlineData(60.1f, true)]
    public void The_gate_opens_only_once_more_than_sixty_game_seconds_have_passed(float seconds, bool open)
    {
        // Moves the last-ad mark back instead of stepping the clock. At game time 0 a mark of
        // -60.0 is exactly 60 seconds old and keeps the gate closed, while -60.1 opens it, so the
        // comparison is strict.
        gate.timeForAd = -seconds;

        Assert.Equal(open, gate.CanShow());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_try_marks_the_time_only_with_a_connection(bool connected)
    {
        DeviceNetwork.UseInterfaceCheck(() => connected);
        run.Host.StepSeconds(61f);

        gate.TryShowAds();

        // The stub covers only the interface check, so the expected value also takes in what
        // HttpGetRequest reports as reachable.
        Assert.Equal(connected && HttpReachable(), IntervalAds.HasConnection);
        // The 61 stepped seconds put a freshly written mark above 60, while a try without a
        // connection leaves the mark at or below it.
        Assert.Equal(IntervalAds.HasConnection, gate.timeForAd > 60f);
    }

    [Fact]
    public void A_paused_game_holds_the_interval()
    {
        // With the time scale at 0 the 90 stepped seconds add no game time, so the interval of 60
        // is not reached.
        Time.TimeScale = 0f;
        run.Host.StepSeconds(90f);

        Assert.False(gate.CanShow());
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Outside_the_authoring_tool_a_reward_reports_twice_and_pays_nothing()
    {
        var reward = Widget(out var text);
        var finished = 0;
        reward.Success = () => finished++;

        reward.GetReward();
        run.Host.StepSeconds(2.5f);

        Assert.Equal(2, Count("Reward_video_Show"));
        Assert.Equal(0, Count("Reward_video_Success"));
        Assert.Equal(0, finished);
        Assert.Equal("", text.Content);
    }

    [Fact]
    public void In_the_authoring_tool_a_reward_finishes_at_once_and_counts_its_coins_down()
    {
        RewardGameplay.InAuthoringTool = true;
        var reward = Widget(out var text);
        var finished = 0;
        reward.Success = () => finished++;

        reward.GetReward();
        run.Host.Step();
        // Read after a single frame, while the count from 40 is still under way. The text carries
        // a plus sign, which is trimmed before parsing.
        var during = int.Parse(text.Content.TrimStart('+'), System.Globalization.CultureInfo.InvariantCulture);
        run.Host.StepSeconds(2.5f);

        Assert.Equal(1, finished);
        Assert.Equal(1, Count("Reward_video_Show"));
        Assert.Equal(1, Count("Reward_video_Success"));
        Assert.InRange(during, 1, 40);
        Assert.Equal("+0", text.Content);
        Assert.Equal(0f, reward.GetComponent<RectTransform>()!.SizeDelta.X);
    }

    [Fact]
    public void Each_profit_call_pays_the_gold_bonus()
    {
        var stat = new SceneObject("Stat").AddComponent<RewardedStat>();
        stat.GoldProfit = 15;
        var before = Stats.Gold;

        stat.ProfitReward();
        stat.ProfitReward();

        Assert.Equal(before + 30, Stats.Gold);
    }

    [Theory]
    [InlineData(true, "Won")]
    [InlineData(false, null)]
    public void A_confirmed_reward_moves_on_only_from_a_focused_window(bool focused, string? opened)
    {
        var asked = new List<string>();
        WindowAgregator.SetWindowHandler = asked.Add;
        var holder = new SceneObject("Window");
        var window = holder.AddComponent<Window>();
        window.focus = focused;
        var coins = new SceneObject("Free", holder.Transform).AddComponent<OpenFreeCoins>();
        coins.idSuccessReward = "Won";
        coins.idFailedReward = "Lost";

        coins.onSuccessReward(5);

        // A null row means the handler was not called at all, so neither "Won" nor "Lost" may
        // appear.
        Assert.Equal(opened == null ? [] : [opened], asked);
        Assert.False(window.Focus);
    }

    private static bool HttpReachable() => HttpGetRequest.IsNetworkReachable;

    private RewardGameplay Widget(out Text text)
    {
        var canvas = UiFactory.Canvas();
        text = UiFactory.Text("Coins", canvas.Transform, "");
        var holder = UiFactory.Image("Reward", canvas.Transform, Color.White, size: new(200f, 80f));
        // Kept inactive while the fields are filled in, so the reward becomes active with its
        // coins, text and anchor already set.
        holder.SceneObject.SetActive(false);
        holder.SceneObject.AddComponent<Button>();
        var reward = holder.SceneObject.AddComponent<RewardGameplay>();
        reward.anchor = true;
        reward.nowCoins = 40;
        reward.coins = text;
        holder.SceneObject.SetActive(true);
        return reward;
    }

    /// <summary>
    /// The space after the name ends the match there, so an event whose name merely begins with the
    /// same letters is not counted.
    /// </summary>
    private int Count(string eventName) => run.Logged.Entries.Count(e => e.Message.StartsWith("Analytics: " + eventName + " ", StringComparison.Ordinal));
}
