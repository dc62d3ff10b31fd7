using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Menus;

/// <summary>
/// The engine sound's start: switching the engine on raises the pitch of its source from 0 to 1 over
/// <see cref="duration"/> seconds of real time. Silent from the start when the intro is to switch it on.
/// </summary>
public class EnableEngine : Component
{
    /// <summary>The pitch set as the engine is switched on, for the frame before the ramp begins.</summary>
    public const float SwitchOnPitch = 0.1f;

    /// <summary>The engine's sound.</summary>
    public AudioSource? item;

    public float duration = 3f;

    public void StartEngine()
    {
        StopAllRoutines();
        StartRoutine(Ramp());
    }

    protected override void Awake()
    {
        if (item != null)
        {
            item.Pitch = StartCutScene.Instance != null ? 0f : 1f;
        }
    }

    private IEnumerator Ramp()
    {
        if (item == null)
        {
            yield break;
        }

        item.Pitch = SwitchOnPitch;
        yield return null;
        var remaining = duration;
        while (remaining > 0f && item != null)
        {
            remaining -= Time.UnscaledDeltaTime;
            item.Pitch = duration <= 0f ? 1f : Scalars.Clamp01(1f - (remaining / duration));
            yield return null;
        }
    }
}
