/*
 * Covers two small services: the `IntervalAds` gate, which keeps one surviving instance and the
 * time its interval starts from, and `StoreLog`, whose static switch decides whether exceptions
 * reach the log.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class EconomyServicesTests : IDisposable
{
    private readonly NetRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Resetting_the_advert_gate_starts_its_interval_at_the_current_game_time()
    {
        var gate = new SceneObject("Ads").AddComponent<IntervalAds>();
        // Time moves on first so that the reset value differs from a gate left at zero.
        run.Host.StepSeconds(1.5f);

        gate.ResetTime();

        Assert.Equal(Time.Now, gate.timeForAd);
        Assert.True(gate.timeForAd >= 1.5f);
    }

    [Fact]
    public void A_second_advert_gate_destroys_itself_and_the_first_survives_scene_changes()
    {
        run.Host.Run.Scenes.Register("menu", _ => { });
        var first = new SceneObject("Ads").AddComponent<IntervalAds>();
        var second = new SceneObject("Ads again").AddComponent<IntervalAds>();

        run.Host.LoadScene("menu");

        // The local still holds a reference, so the check uses `==`, under which a destroyed
        // component equals null; `Assert.Null` would test the bare reference.
        Assert.True(second == null);
        Assert.True(first.IsAlive);
        Assert.Same(first, IntervalAds.Instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_store_logger_writes_exceptions_only_while_logging_is_on(bool on)
    {
        StoreLog.isLogEnable = on;

        StoreLog.LogException(new InvalidOperationException("receipt refused"));

        Assert.Equal(on, run.LogHas(LogLevel.Error, "receipt refused"));
    }
}
