/*
 * Listens to one car's TrainState from Start to OnDestroy and fades the scene-wide fog density on
 * two of its states; other states leave the fog alone.
 */
using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The fog thickens as the player's car enters the tunnel and clears at a platform, over <see cref="duration"/> of game time.</summary>
public class LerpLightsPlayer : Component
{
    public const float TunnelDensity = 0.04f;

    public const float StationDensity = 0.0001f;

    public float duration = 0.15f;

    /// <summary>The car whose train state is followed.</summary>
    public TrainState? train;

    private Routine? fade;

    protected override void Start()
    {
        train ??= GetComponentInParent<TrainState>();
        if (train != null)
        {
            train.onStateChange += StateChanged;
        }
    }

    protected override void OnDestroy()
    {
        if (train != null)
        {
            train.onStateChange -= StateChanged;
        }
    }

    private void StateChanged(TrainState.State state)
    {
        if (state == TrainState.State.inTunnel)
        {
            FadeTo(TunnelDensity);
        }
        else if (state == TrainState.State.onStationEnter)
        {
            FadeTo(StationDensity);
        }
    }

    private void FadeTo(float target)
    {
        // Only one fade may write the density. The new one starts from the density reached so far,
        // so a change in mid-fade does not jump.
        StopRoutine(fade);
        fade = StartRoutine(Fade(target));
    }

    private IEnumerator Fade(float target)
    {
        var from = RenderSettings.Fog.Density;
        var end = Time.Now + duration;
        while (Time.Now < end)
        {
            // With 0.05 of 0.15 seconds left, t is about 0.67, so a fade from 0.0001 to 0.04
            // stands near 0.027.
            var t = duration <= 0f ? 1f : 1f - ((end - Time.Now) / duration);
            RenderSettings.Fog = RenderSettings.Fog with { Density = Scalars.Lerp(from, target, t) };
            yield return null;
        }

        // Lands exactly on the target, since the last step inside the loop may fall short of it.
        RenderSettings.Fog = RenderSettings.Fog with { Density = target };
    }
}
