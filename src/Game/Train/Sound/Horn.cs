/*
 * Sounds the horn loop at the user's volume on a press and fades it in a routine on release. Start
 * takes the loop and the one-shot name from the loaded train's sound set. PlayClip and Release
 * each cancel the routine held in fade first, so at most one fade drives the volume; VRHorn chains
 * the two with a timer.
 */
using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>
/// The cab's horn: its loop sounds while the button is held and fades over <see cref="duration"/> once it is
/// let go; it goes on at volume 0 until the next press.
/// </summary>
public class Horn : Component
{
    public const string NoiseMakerAchiv = "noise_maker";

    public const float OneShotVolume = 0.3f;

    public static Horn? Instance;

    public AudioSource? hornSource;

    public float duration = 1.5f;

    public string idSingleHorn = "horn";

    private Routine? fade;

    static Horn() => Run.RegisterStaticReset(static () => Instance = null);

    public void PlayClip()
    {
        if (!UserSettings.soundEnabled || Train.player == null || hornSource == null)
        {
            return;
        }

        hornSource.Volume = UserSettings.soundVolume;
        AnalyticsGame.ControlHorn();
        SoundPlayer.Instance?.Play(idSingleHorn, OneShotVolume);
        // A fade left running would go on lowering the new press's volume in later frames.
        StopFade();
        hornSource.Loop = true;
        hornSource.Play();
        EventAgregator.Invoke(EventNames.Horn);
        AchivementController.Instance?.SetAchiv(NoiseMakerAchiv);
    }

    public void Release()
    {
        if (!UserSettings.soundEnabled || Train.player == null)
        {
            return;
        }

        StopFade();
        fade = StartRoutine(Lerp());
        SoundPlayer.Instance?.Play(idSingleHorn, OneShotVolume);
    }

    /// <summary>A one-second blast.</summary>
    public void VRHorn()
    {
        // A release still pending from an earlier blast would cut this one short: pressed again
        // after 0.6 s, it would fire 0.4 s in.
        CancelInvoke(nameof(Release));
        CancelInvoke("Stop");
        StopFade();
        PlayClip();
        Invoke(nameof(Release), 1f);
    }

    protected override void Start()
    {
        Instance = this;
        if (Train.player == null)
        {
            Enabled = false;
            return;
        }

        var set = TrainSoundSet.Loaded();
        hornSource ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        hornSource.PlayOnAwake = false;
        hornSource.Clip = Resources.Load<AudioClip>(set.HornLoop);
        idSingleHorn = set.HornOneShot;
    }

    private void StopFade()
    {
        StopRoutine(fade);
        fade = null;
    }

    private IEnumerator Lerp()
    {
        if (hornSource == null || !hornSource.IsPlaying)
        {
            yield break;
        }

        var end = Time.Now + duration;
        while (hornSource != null && hornSource.IsPlaying && hornSource.Volume > 0f)
        {
            // Goes from 0 to 1: with duration 1.5 and 0.5 s left, t is about 0.67, leaving a third
            // of the volume. A duration of zero or less gives 1 at once, without dividing.
            var t = duration <= 0f ? 1f : 1f - ((end - Time.Now) / duration);
            hornSource.Volume = Scalars.Lerp(UserSettings.soundVolume, 0f, t);
            yield return null;
        }
    }
}
