using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Throws particles from this object's position into a cone around its up direction: a burst when it is
/// enabled, then a steady rate. Each particle flies under gravity and drag for its lifetime, growing and
/// fading from the start to the end size and colour. It runs on game time; disabling it clears it at once.
/// </summary>
/// <remarks>
/// The particles live in one array made at the first enable, so a running emitter allocates nothing. The
/// backend draws them as camera-facing squares; headless runs simulate them only.
/// </remarks>
public sealed class ParticleEmitter : Component
{
    private Particle[]? particles;

    private float owedParticles;

    /// <summary>At most this many particles live at once; further ones are not emitted.</summary>
    public int MaxParticles { get; set; } = 64;

    public float RatePerSecond { get; set; }

    /// <summary>Particles emitted at once when the emitter is enabled.</summary>
    public int Burst { get; set; }

    public float LifetimeSeconds { get; set; } = 1f;

    /// <summary>Each particle's lifetime is shortened by up to this share of it, so a burst does not vanish at once.</summary>
    public float LifetimeVariation { get; set; } = 0.3f;

    public float StartSpeedMps { get; set; } = 1f;

    /// <summary>Each particle's start speed is lowered by up to this share of it.</summary>
    public float SpeedVariation { get; set; } = 0.5f;

    /// <summary>Half the angle of the cone the particles leave in, around the object's up direction.</summary>
    public float SpreadDegrees { get; set; } = 30f;

    /// <summary>Particles start anywhere in a box of this half size around the object.</summary>
    public Vector3 StartExtentsM { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed a particle loses per second.</summary>
    public float Drag { get; set; }

    public float StartSizeM { get; set; } = 0.3f;

    public float EndSizeM { get; set; } = 0.3f;

    /// <summary>Every particle's colour as it is born, multiplied into its colour over life.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The colour over life at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour over life at death.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>How many particles live now.</summary>
    public int Count { get; private set; }

    /// <summary>The live particles, oldest first until one dies; valid until the next step.</summary>
    public ReadOnlySpan<Particle> Particles => particles is null ? default : particles.AsSpan(0, Count);

    public float SizeAt(in Particle particle) => StartSizeM + ((EndSizeM - StartSizeM) * particle.Life);

    public Color ColorAt(in Particle particle) => Color.Lerp(StartColor, EndColor, particle.Life) * Tint;

    /// <summary>Sets the colour over life from <paramref name="atBirth"/> to <paramref name="atDeath"/>, keeping its fade.</summary>
    public void SetColorOverLifetime(Color atBirth, Color atDeath)
    {
        StartColor = atBirth.WithAlpha(StartColor.A);
        EndColor = atDeath.WithAlpha(EndColor.A);
    }

    /// <summary>Emits up to <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        var pool = Pool();
        var random = Run.Current.Random;
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var spread = Math.Clamp(SpreadDegrees, 0f, 180f) * MathF.PI / 180f;
        for (var i = 0; i < count && Count < pool.Length; i++)
        {
            var theta = spread * MathF.Sqrt(random.NextSingle());
            var phi = 2f * MathF.PI * random.NextSingle();
            var local = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
            var speed = StartSpeedMps * (1f - (SpeedVariation * random.NextSingle()));
            var offset = StartExtentsM * new Vector3(Signed(random), Signed(random), Signed(random));
            pool[Count++] = new Particle
            {
                Position = position + Vector3.Transform(offset, rotation),
                Velocity = Vector3.Transform(local, rotation) * speed,
                LifetimeSeconds = Math.Max(0.01f, LifetimeSeconds * (1f - (LifetimeVariation * random.NextSingle()))),
            };
        }
    }

    /// <summary>Ages, moves and drops particles by <paramref name="deltaSeconds"/>, then emits at the rate.</summary>
    public void Simulate(float deltaSeconds)
    {
        if (particles is null || deltaSeconds <= 0f)
        {
            return;
        }

        var damping = Math.Clamp(1f - (Drag * deltaSeconds), 0f, 1f);
        var gravityStep = Gravity * deltaSeconds;
        var i = 0;
        while (i < Count)
        {
            ref var p = ref particles[i];
            p.AgeSeconds += deltaSeconds;
            if (p.AgeSeconds >= p.LifetimeSeconds)
            {
                p = particles[--Count];
                continue;
            }

            p.Velocity = (p.Velocity + gravityStep) * damping;
            p.Position += p.Velocity * deltaSeconds;
            i++;
        }

        owedParticles += RatePerSecond * deltaSeconds;
        var due = (int)owedParticles;
        if (due > 0)
        {
            owedParticles -= due;
            Emit(due);
        }
    }

    internal override void OnCloned()
    {
        particles = null;
        Count = 0;
        owedParticles = 0f;
    }

    protected override void OnEnable()
    {
        Count = 0;
        owedParticles = 0f;
        ParticleRegistry.Add(this);
        Emit(Burst);
    }

    protected override void Update() => Simulate(Time.DeltaTime);

    protected override void OnDisable()
    {
        Count = 0;
        ParticleRegistry.Remove(this);
    }

    private Particle[] Pool()
    {
        var size = Math.Max(1, MaxParticles);
        if (particles is null || particles.Length != size)
        {
            particles = new Particle[size];
            Count = 0;
        }

        return particles;
    }

    private static float Signed(Random random) => (random.NextSingle() * 2f) - 1f;
}
