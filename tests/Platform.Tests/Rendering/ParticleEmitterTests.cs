/*
 * Checks the particle emitter's burst, rate, lifetime, colours and pausing through a headless host
 * stepping 0.1 s frames. Most tests get their emitter from one helper, which sets fixed values and
 * restarts the emitter so that the burst uses them. Activating the scene object fires the burst
 * and lists the emitter in ParticleRegistry, and deactivating undoes both, so settings that shape
 * the burst have to be in place before activation.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Rendering;

public sealed class ParticleEmitterTests : IDisposable
{
    /// <summary>
    /// The fixed random seed makes each run of these tests draw the same particles.
    /// </summary>
    private readonly HeadlessHost host = new(new RunOptions { RandomSeed = 7 }, frameSeconds: 0.1f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The helper gives a lifetime of 2 s and a cap of 32. After 2.25 s the burst of 20 has died,
    /// 10 per second over 0.5 s makes 5, and a burst of 100 is cut to 32.
    /// </summary>
    public static TheoryData<int, float, float, int> Cases => new()
    {
        // burst, rate per second, seconds stepped, particles alive
        { 20, 0f, 0f, 20 },
        { 20, 0f, 2.25f, 0 },
        { 0, 10f, 0.5f, 5 },
        { 100, 0f, 0f, 32 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_burst_lives_its_lifetime_and_a_rate_adds_particles_up_to_the_cap(int burst, float rate, float seconds, int alive)
    {
        var emitter = Emitter(burst, rate);

        host.StepSeconds(seconds);

        Assert.Equal(alive, emitter.Count);
    }

    [Fact]
    public void A_colour_over_life_keeps_the_fade_and_the_tint_colours_every_particle()
    {
        var emitter = Emitter(burst: 1, rate: 0f);
        (emitter.StartColor, emitter.EndColor) = (Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f));

        // The new colours replace red, green and blue but not alpha, so the fade from 0.8 to 0 set
        // just before survives.
        emitter.SetColorOverLifetime(Color.Red, Color.Blue);
        emitter.Tint = new Color(0.5f, 1f, 1f);

        Assert.Equal((new Color(1f, 0f, 0f, 0.8f), new Color(0f, 0f, 1f, 0f)), (emitter.StartColor, emitter.EndColor));
        // This particle has only a lifetime set, so it is at the start of its life and takes the
        // start colour; the tint then halves red from 1 to 0.5.
        Assert.Equal(new Color(0.5f, 0f, 0f, 0.8f), emitter.ColorAt(new Particle { LifetimeSeconds = 1f }));
    }

    [Fact]
    public void Particles_leave_upwards_fall_under_gravity_and_fade_to_the_end_colour()
    {
        var emitter = Emitter(burst: 10, rate: 0f);
        emitter.SpreadDegrees = 0f;
        // The helper's burst has already left with the earlier spread. Restarting launches a new
        // one straight up.
        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);

        host.Step();
        var rising = emitter.Particles[0];
        // About 1.6 s after launch the speed is near 5 - 9.8 * 1.6 = -10.7 m/s, so the particle is
        // falling, and it is still within its 2 s lifetime.
        host.StepSeconds(1.5f);
        var falling = emitter.Particles[0];

        Assert.True(rising.Position.Y > 0f);
        Assert.True(falling.Velocity.Y < 0f);
        Assert.True(emitter.ColorAt(falling).A < emitter.ColorAt(rising).A);
        Assert.True(emitter.SizeAt(falling) > emitter.SizeAt(rising));
    }

    [Fact]
    public void Deactivating_clears_it_and_activating_starts_a_new_burst()
    {
        var emitter = Emitter(burst: 12, rate: 5f);
        host.Step(3);

        emitter.SceneObject.SetActive(false);
        Assert.Equal(0, emitter.Count);
        Assert.Empty(ParticleRegistry.Emitters);

        emitter.SceneObject.SetActive(true);
        // Exactly 12 shows that no particle from before the pause came back and that the rate has
        // added none yet.
        Assert.Equal(12, emitter.Count);
        Assert.Single(ParticleRegistry.Emitters);
    }

    [Fact]
    public void A_copy_has_its_own_particles()
    {
        var template = SceneObject.NewTemplate("Smoke");
        var source = template.AddComponent<ParticleEmitter>();
        source.Burst = 4;
        var copy = SceneObject.Instantiate(template).GetComponent<ParticleEmitter>()!;
        var other = SceneObject.Instantiate(template).GetComponent<ParticleEmitter>()!;

        // Each copy fired its own burst of 4 when instantiated; clearing one would empty the other
        // too if they shared storage.
        copy.SceneObject.SetActive(false);

        Assert.Equal((0, 4), (copy.Count, other.Count));
    }

    [Fact]
    public void Time_scale_zero_holds_the_particles()
    {
        var emitter = Emitter(burst: 10, rate: 10f);
        host.Run.Clock.TimeScale = 0f;

        host.StepSeconds(5f);

        Assert.Equal(10, emitter.Count);
    }

    [Fact]
    public void A_running_emitter_allocates_nothing_per_step()
    {
        var emitter = Emitter(burst: 32, rate: 20f);
        // Sixty steps are 6 s, three lifetimes, so births and deaths have been running for a while
        // before anything is measured.
        host.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            // Calls Simulate directly so that allocations made by the host's own step stay out of
            // the count.
            emitter.Simulate(0.02f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Builds the emitter shared by most tests. Call it while a host exists; the burst has already
    /// fired when it returns.
    /// </summary>
    private static ParticleEmitter Emitter(int burst, float rate)
    {
        var emitter = new SceneObject("Debris").AddComponent<ParticleEmitter>();
        emitter.MaxParticles = 32;
        emitter.Burst = burst;
        emitter.RatePerSecond = rate;
        emitter.LifetimeSeconds = 2f;
        emitter.StartSpeedMps = 5f;
        emitter.SpeedVariation = 0f;
        emitter.Gravity = new Vector3(0f, -9.8f, 0f);
        emitter.StartSizeM = 0.2f;
        emitter.EndSizeM = 1f;
        // The object was active while its values were being set, so it is switched off and on to
        // begin again with them.
        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        return emitter;
    }
}
