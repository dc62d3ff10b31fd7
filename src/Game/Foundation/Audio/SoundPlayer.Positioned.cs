using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

// Positioned sounds and clips picked by part of their name.
public partial class SoundPlayer
{
    /// <summary>
    /// A copy of <see cref="CustomSource"/> at the position, playing the clip in full 3D and removed when it ends;
    /// null with sound off or without a template. The listener's distance and side make its volume and pan.
    /// </summary>
    /// <remarks>The volume and spatial arguments are accepted and not applied: the copy follows the sound volume, fully 3D.</remarks>
    public AudioSource? Play3D(AudioClip? clip, Vector3 position, float volume = 1f, float spartial = 1f)
    {
        if (!Enabled)
        {
            return null;
        }

        if (CustomSource == null)
        {
            CDebug.Log("CustomSource not assigned!");
            return null;
        }

        var copy = Instantiate(CustomSource, position, Quaternion.Identity);
        var source = copy.GetComponent<AudioSource>();
        if (source is null)
        {
            Log.Warning($"Positioned sound {copy.Name} has no audio source");
            return null;
        }

        source.Clip = clip;
        source.PlayOnAwake = true;
        source.SpatialBlend = 1f;
        if (copy.GetComponent<CustomAudioSource>() is { } custom)
        {
            custom.AutoPlay = true;
            custom.DestroyOnEnd = true;
        }

        return source;
    }

    /// <summary>The clip of that name or, failing that, a random clip whose name contains it; null when none does.</summary>
    public AudioSource? Play3D(string name, Vector3 position, float volume = 1f, float spartial = 1f)
    {
        var clip = sounds is not null && sounds.TryGetValue(name, out var named) ? named : GetRandomClip(name);
        return clip is null ? null : Play3D(clip, position, volume, spartial);
    }

    /// <summary>One of the clip names that contain <paramref name="name"/>, picked evenly; null when none does.</summary>
    public string? GetRandomSound(string name)
    {
        var matches = new List<string>();
        foreach (var clipName in sounds?.Keys ?? Enumerable.Empty<string>())
        {
            if (clipName.Contains(name, StringComparison.Ordinal))
            {
                matches.Add(clipName);
            }
        }

        if (matches.Count == 0)
        {
            return null;
        }

        return matches[Math.Min((int)(RandomValue.Value * matches.Count), matches.Count - 1)];
    }

    public AudioClip? GetRandomClip(string name) =>
        GetRandomSound(name) is { } picked && sounds is not null ? sounds[picked] : null;
}
