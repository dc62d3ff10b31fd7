using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

public partial class BrakeTrain
{
    private Routine? fadeIn;

    private Routine? fadeOut;

    /// <summary>The hiss's full level: the sound volume, and nothing at all while sound is switched off.</summary>
    private static float SoundLevel => UserSettings.SoundEnabled ? UserSettings.SoundVolume : 0f;

    private void RestartFadeIn()
    {
        StopFade(ref fadeOut);
        CancelInvoke(nameof(Stop));
        StopFade(ref fadeIn);
        fadeIn = StartRoutine(FadeIn());
    }

    private void StartFadeOut()
    {
        StopFade(ref fadeIn);
        StopFade(ref fadeOut);
        fadeOut = StartRoutine(FadeOut());
    }

    /// <summary>While the hiss plays outside a fade its volume follows the speed; with sound off it stops.</summary>
    private void FollowSpeed(TrainEngine engine)
    {
        if (BrakeSound == null || !BrakeSound.IsPlaying)
        {
            return;
        }

        if (!UserSettings.SoundEnabled)
        {
            BrakeSound.Stop();
            return;
        }

        if (!lerp)
        {
            spd = engine.maxSpeed > 0f ? engine.speed / engine.maxSpeed : 0f;
            BrakeSound.Volume = spd * 2f * SoundLevel;
        }
    }

    private void StopFade(ref Routine? fade)
    {
        if (fade != null)
        {
            StopRoutine(fade);
            fade = null;
        }

        lerp = false;
    }

    /// <summary>Silent for the first 0.1 s, then up to the speed's level over the next 0.1 s; never while sound is off.</summary>
    private IEnumerator FadeIn()
    {
        if (BrakeSound == null || !UserSettings.SoundEnabled)
        {
            yield break;
        }

        BrakeSound.Loop = true;
        BrakeSound.Play();
        if (!BrakeSound.IsPlaying)
        {
            yield break;
        }

        lerp = true;
        var end = Time.Now + 0.2f;
        while (Time.Now < end && BrakeSound.IsPlaying)
        {
            BrakeSound.Volume = Scalars.Lerp(0f, spd * 2f * SoundLevel, 1f - ((end - Time.Now) / 0.1f));
            yield return null;
        }

        lerp = false;
        fadeIn = null;
    }

    private IEnumerator FadeOut()
    {
        if (BrakeSound == null)
        {
            yield break;
        }

        lerp = true;
        var from = BrakeSound.Volume;
        var start = Time.Now;
        while (BrakeSound.IsPlaying && Time.Now - start < 1f)
        {
            BrakeSound.Volume = Scalars.Lerp(from, 0f, Time.Now - start);
            yield return null;
        }

        lerp = false;
        fadeOut = null;
    }
}
