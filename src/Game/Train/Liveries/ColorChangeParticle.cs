/*
 * Plays a two-colour particle burst whenever the static delegate is invoked; each component adds
 * its SetEffect to it while enabled, so callers need no reference to the scene object.
 */
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>A burst in the two colours of a livery change.</summary>
public class ColorChangeParticle : Component
{
    public static Action<Color, Color>? SpawnActionHandler;

    public SceneObject? colorParticlePrefab;

    public Transform? spawnPointParticle;

    public SceneObject? spawnedColorParticle;

    static ColorChangeParticle() => Run.RegisterStaticReset(static () => SpawnActionHandler = null);

    public void SetEffect(Color color1, Color color2)
    {
        if (colorParticlePrefab == null)
        {
            return;
        }

        // Created on the first call and kept, so later bursts reuse the same object.
        spawnedColorParticle ??= PlatformObject.Instantiate(colorParticlePrefab, spawnPointParticle ?? Transform);
        spawnedColorParticle.SetActive(true);
        if (spawnedColorParticle.GetComponent<ParticleEmitter>() is { } burst)
        {
            burst.Tint = Color.White;
            burst.SetColorOverLifetime(color1, color2);
            // Math.Max makes an emitter whose Burst is 0 still emit one particle.
            burst.Emit(Math.Max(burst.Burst, 1));
        }
    }

    protected override void OnEnable() => SpawnActionHandler += SetEffect;

    protected override void OnDisable() => SpawnActionHandler -= SetEffect;
}
