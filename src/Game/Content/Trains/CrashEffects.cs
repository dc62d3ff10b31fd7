/*
 * Assembles a "Crash" object under a head car and fills in the CrashTrain component on it, which
 * ends up holding two audio sources and six particle objects. Build does the wiring in one pass:
 * Sound makes each source, Effect makes each particle child, and Smoke holds the settings that the
 * two smoke effects share. Nothing here starts a sound or shows an effect; that is left to whoever
 * uses the references stored on the CrashTrain.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// The head car's crash handler with what it shows and plays: debris, dust, smoke and flames thrown from the
/// car's front, the impact and the fire. The effects wait hidden until a crash shows them.
/// </summary>
internal static class CrashEffects
{
    /// <summary>Just ahead of the front, so the cab looks at the wreck rather than from inside its smoke.</summary>
    private const float AheadOfFrontM = 2f;

    /// <summary>
    /// Pulls only the two debris effects to the ground; dust, smoke and flames pass their own
    /// upward vectors instead, so they rise.
    /// </summary>
    private static readonly Vector3 Down = new(0f, -9.8f, 0f);

    /// <summary>
    /// The caller passes half the car's length as frontM, measured from the car's centre, so a 20 m
    /// car gives 10 and the effects sit 12 m ahead of that centre.
    /// </summary>
    public static CrashTrain Build(SceneObject head, bool isPlayer, float frontM)
    {
        var crash = new SceneObject("Crash", head.Transform);
        crash.Transform.LocalPosition = new Vector3(0f, 1.6f, frontM + AheadOfFrontM);
        var train = crash.AddComponent<CrashTrain>();
        train.depo = false;
        train.crashSound = Sound(crash, CrashTrain.ImpactClip, isPlayer, loop: false);
        // The fire gets a child object of its own, so its looping source stays apart from the
        // one-shot impact source on the crash object.
        train.fireSound = Sound(new SceneObject("Fire", crash.Transform), CrashTrain.FireClip, isPlayer, loop: true);
        // MaxParticles leaves room for the burst plus the steady flow: 60 + 4 × 1.6 is about 66,
        // under the cap of 80. Keep that margin when changing rate or lifetime.
        train.trashParticle = Effect(crash, "TrashParticle", e =>
        {
            (e.Burst, e.RatePerSecond, e.LifetimeSeconds, e.MaxParticles) = (60, 4f, 1.6f, 80);
            (e.StartSpeedMps, e.SpreadDegrees, e.Gravity) = (7f, 70f, Down);
            (e.StartSizeM, e.EndSizeM) = (0.14f, 0.1f);
            (e.StartColor, e.EndColor) = (new Color(0.45f, 0.45f, 0.47f), new Color(0.3f, 0.3f, 0.3f, 0.6f));
        });
        train.bigTrashParticle = Effect(crash, "BigTrashParticle", e =>
        {
            (e.Burst, e.RatePerSecond, e.LifetimeSeconds, e.MaxParticles) = (30, 1.5f, 2.2f, 40);
            (e.StartSpeedMps, e.SpreadDegrees, e.Gravity) = (9f, 60f, Down);
            (e.StartSizeM, e.EndSizeM) = (0.45f, 0.35f);
            (e.StartColor, e.EndColor) = (new Color(0.22f, 0.22f, 0.24f), new Color(0.15f, 0.15f, 0.15f, 0.7f));
        });
        train.cloudParticle = Effect(crash, "CloudParticle", e =>
        {
            (e.Burst, e.RatePerSecond, e.LifetimeSeconds, e.MaxParticles) = (40, 6f, 3.5f, 70);
            (e.StartSpeedMps, e.SpreadDegrees, e.Drag, e.Gravity) = (3f, 85f, 0.9f, new Vector3(0f, 0.3f, 0f));
            (e.StartSizeM, e.EndSizeM, e.StartExtentsM) = (0.8f, 3f, new Vector3(1.5f, 0.8f, 1f));
            (e.StartColor, e.EndColor) = (new Color(0.72f, 0.66f, 0.55f, 0.4f), new Color(0.72f, 0.66f, 0.55f, 0f));
        });
        train.smallSmokeParticle = Effect(crash, "SmallSmokeParticle", e => Smoke(e, rate: 8f, lifetime: 4f, size: 2.2f, new Color(0.55f, 0.55f, 0.55f, 0.4f)));
        train.bigSmokeParticle = Effect(crash, "BigSmokeParticle", e => Smoke(e, rate: 16f, lifetime: 6f, size: 3.5f, new Color(0.16f, 0.16f, 0.17f, 0.5f)));
        train.flameParticle = Effect(crash, "FlameParticle", e =>
        {
            (e.Burst, e.RatePerSecond, e.LifetimeSeconds, e.MaxParticles) = (10, 45f, 0.8f, 50);
            (e.StartSpeedMps, e.SpreadDegrees, e.Gravity) = (2.5f, 20f, new Vector3(0f, 2f, 0f));
            (e.StartSizeM, e.EndSizeM, e.StartExtentsM) = (0.7f, 0.2f, new Vector3(1.2f, 0.3f, 0.8f));
            (e.StartColor, e.EndColor) = (new Color(1f, 0.85f, 0.3f, 0.95f), new Color(0.9f, 0.2f, 0.05f, 0f));
        });
        return train;
    }

    /// <summary>
    /// Smoke has no burst, so the number alive settles near rate × lifetime, and the cap is that
    /// plus 4 spare: 8 × 4 + 4 = 36 for the small smoke, 16 × 6 + 4 = 100 for the big one.
    /// </summary>
    private static void Smoke(ParticleEmitter e, float rate, float lifetime, float size, Color color)
    {
        (e.Burst, e.RatePerSecond, e.LifetimeSeconds, e.MaxParticles) = (0, rate, lifetime, (int)(rate * lifetime) + 4);
        (e.StartSpeedMps, e.SpreadDegrees, e.Drag, e.Gravity) = (2.5f, 18f, 0.2f, new Vector3(0.3f, 0.8f, 0f));
        (e.StartSizeM, e.EndSizeM, e.StartExtentsM) = (size / 4f, size, new Vector3(0.6f, 0.2f, 0.6f));
        (e.StartColor, e.EndColor) = (color, color.WithAlpha(0f));
    }

    private static SceneObject Effect(SceneObject crash, string name, Action<ParticleEmitter> setUp)
    {
        var effect = new SceneObject(name, crash.Transform);
        setUp(effect.AddComponent<ParticleEmitter>());
        // Only this child is switched off; the crash object with its handler and sound sources
        // stays active.
        effect.SetActive(false);
        return effect;
    }

    // The player hears their own crash in the cab; a computer train's is heard from where it stands.
    private static AudioSource Sound(SceneObject owner, string clip, bool isPlayer, bool loop)
    {
        var source = owner.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        source.SpatialBlend = isPlayer ? 0f : 1f;
        source.Clip = Resources.Load<AudioClip>(clip);
        return source;
    }
}
