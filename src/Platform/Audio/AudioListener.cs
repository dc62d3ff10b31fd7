using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// The ears of the scene, usually on the camera. 3D sources are heard from its position and turned by its
/// orientation. When several are enabled the one enabled last is heard (switching cameras switches ears);
/// with none, sounds are heard from the world origin facing +Z.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>The volume of everything heard, 0 to 1.</summary>
    public static float Volume
    {
        get => Run.Current.Audio.Volume;
        set => Run.Current.Audio.Volume = value;
    }

    public Vector3 Position => Transform.Position;

    public Vector3 Forward => Transform.Forward;

    public Vector3 Right => Transform.Right;

    protected override void OnEnable() => Run.Current.Audio.AddListener(this);

    protected override void OnDisable() => Run.Current.Audio.RemoveListener(this);
}
