namespace Headway.Platform;

/// <summary>The particle emitters enabled on active objects right now: what the backend draws each frame.</summary>
public static class ParticleRegistry
{
    private static readonly List<ParticleEmitter> EnabledEmitters = [];

    static ParticleRegistry() => Run.RegisterStaticReset(EnabledEmitters.Clear);

    /// <summary>Enabled emitters in the order they were enabled.</summary>
    public static IReadOnlyList<ParticleEmitter> Emitters => EnabledEmitters;

    internal static void Add(ParticleEmitter emitter) => EnabledEmitters.Add(emitter);

    internal static void Remove(ParticleEmitter emitter) => EnabledEmitters.Remove(emitter);
}
