/*
 * Covers how stored damage and crashes lower the top speed of the player's engine, and which
 * engines are exempt. Two values are followed: the engine's own maxSpeed in m/s, which lasts for
 * the shift, and the figures kept per model in Stats, in km/h. A test creates a GameRun, stores
 * damage if it needs any, then creates the engine and raises crash events through EventAgregator.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public class TrainEngineWearTests
{
    private const string Model = "81-740";

    /// <summary>
    /// First row: 80 less 20 is 60 km/h. Second row: 15 km/h is about 4.2 m/s, so it is raised to
    /// the floor of 10 m/s and the model is marked as damaged. Computer trains and unbreakable
    /// engines keep the authored speed despite stored damage.
    /// </summary>
    [Theory]
    [InlineData(true, false, 80f, 20f, 60f / 3.6f, false)]
    [InlineData(true, false, 15f, 0f, 10f, true)]
    [InlineData(false, false, 80f, 20f, 80f / 3.6f, false)]
    [InlineData(true, true, 80f, 20f, 80f / 3.6f, false)]
    public void The_players_top_speed_comes_down_by_the_stored_damage_when_the_engine_is_created(
        bool isPlayer, bool unbreakable, float authoredKph, float storedDamage, float expectedMps, bool marked)
    {
        using var run = new GameRun();
        // Has to come before the engine is created, because the reduction is applied at creation.
        Stats.SetDamageTrain(Model, storedDamage);

        var engine = Engine(isPlayer, authoredKph, unbreakable);

        Assert.Equal(expectedMps, engine.maxSpeed, 4);
        Assert.Equal(marked, Stats.GetDamaged(Model));
    }

    /// <summary>
    /// The shift's speed loses the damage stored before the crash, which is 0 here, so it stays at
    /// 80 while the stored speed drops by 4. A heavy crash stores 100 and marks the model; the
    /// light wear event stores 20 and does not.
    /// </summary>
    [Theory]
    [InlineData(EventNames.CrashDamage, true, 100f, true)]
    [InlineData(EventNames.Iznos, false, 20f, false)]
    public void A_first_crash_keeps_the_shifts_top_speed_but_wears_the_stored_one(string eventName, bool heavy, float damageAfter, bool marked)
    {
        using var run = new GameRun();
        var engine = Engine(isPlayer: true, 80f);

        EventAgregator.Invoke(eventName, heavy);

        Assert.Equal(80f, engine.maxSpeed * 3.6f, 3);
        Assert.Equal(76f, Stats.GetSpeedTrain(Model));
        Assert.Equal(damageAfter, Stats.GetDamageTrain(Model));
        Assert.Equal(marked, Stats.GetDamaged(Model));
    }

    /// <summary>
    /// The three crashes subtract 0, 20 and 40 from the running value: 80, 60, then 20 km/h, which
    /// is lifted to the 10 m/s floor of 36 km/h. Reaching that floor is also when the model gets
    /// marked. The stored speed loses 4 per crash, so 80 ends at 68.
    /// </summary>
    [Fact]
    public void Light_crashes_take_the_damage_stored_before_them_off_the_shift_and_stop_adding_at_40()
    {
        using var run = new GameRun();
        var engine = Engine(isPlayer: true, 80f);
        var shiftKph = new List<float>();
        var damage = new List<float>();
        var marked = new List<bool>();

        for (var crash = 0; crash < 3; crash++)
        {
            EventAgregator.Invoke(EventNames.CrashDamage, false);
            shiftKph.Add(MathF.Round(engine.maxSpeed * 3.6f, 3));
            damage.Add(Stats.GetDamageTrain(Model));
            marked.Add(Stats.GetDamaged(Model));
        }

        Assert.Equal([80f, 60f, 36f], shiftKph);
        Assert.Equal([20f, 40f, 40f], damage);
        Assert.Equal([false, false, true], marked);
        Assert.Equal(68f, Stats.GetSpeedTrain(Model));
    }

    /// <summary>
    /// 20 km/h is about 5.6 m/s, so the floor of 10 m/s applies even to an engine that takes no
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(80f, 80f / 3.6f)]
    [InlineData(20f, 10f)]
    public void An_unbreakable_engine_keeps_its_top_speed_on_a_crash_but_never_below_10_m_s(float authoredKph, float expectedMps)
    {
        using var run = new GameRun();
        var engine = Engine(isPlayer: true, authoredKph, unbreakable: true);

        EventAgregator.Invoke(EventNames.CrashDamage, true);

        Assert.Equal(expectedMps, engine.maxSpeed, 4);
        Assert.Equal(0f, Stats.GetDamageTrain(Model));
    }

    [Fact]
    public void A_computer_trains_engine_does_not_hear_crashes()
    {
        using var run = new GameRun();
        var engine = Engine(isPlayer: false, 80f);

        EventAgregator.Invoke(EventNames.CrashDamage, true);

        Assert.Equal(80f / 3.6f, engine.maxSpeed, 4);
        Assert.Equal(0f, Stats.GetDamageTrain(Model));
    }

    [Fact]
    public void A_disabled_engine_stops_hearing_crashes()
    {
        using var run = new GameRun();
        var engine = Engine(isPlayer: true, 80f);
        // Switched off before the event is raised, so unchanged damage shows that the listener is
        // gone.
        engine.Enabled = false;

        EventAgregator.Invoke(EventNames.CrashDamage, true);

        Assert.Equal(0f, Stats.GetDamageTrain(Model));
    }

    private static TrainEngine Engine(bool isPlayer, float kph, bool unbreakable = false) =>
        PlatformObject.Instantiate(TrainRig.HeadTemplate(isPlayer, Model, kph, unbreakable)).GetComponent<TrainEngine>()!;
}
