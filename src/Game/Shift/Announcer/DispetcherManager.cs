using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The cab radio's chatter: while switched on, the dispatcher and the drivers trade short exchanges, with
/// random rests between and inside them. "Radio" switches it on and off.
/// </summary>
public partial class DispetcherManager : Component
{
    public enum StatusRadio
    {
        Waiting = 0,
        DispSayRoute = 1,
        DispSayName = 2,
        DispQuestion = 3,
        WaitingAfterQuest = 4,
        MachSayRoute = 5,
        MachSayNumber = 6,
        MachSayStatus = 7,
        WaitingAfterMach = 8,
        DispAnswer = 9,
        MachSay = 10,
        MachSayR = 11,
        MachSayN = 12,
        End = 13,
    }

    /// <summary>How many driver characters take part; every driver phrase holds this many recordings.</summary>
    public const int DriverCharacters = 2;

    public string PreRadioName = "";

    public string PostRadioName = "";

    public PhraseSound? DispRoute;

    public MachinistPhrase? MachRoute;

    public PhraseSound[] DispNames = [];

    /// <summary>Entry i is the same call name as entry i of <see cref="DispNames"/>.</summary>
    public MachinistPhrase[] MachNames = [];

    public PhraseSound[] Questions = [];

    /// <summary>Entry i answers question i.</summary>
    public MachinistPhrase[] MachAnswers = [];

    public MachinistPhrase[] MachSpeak = [];

    /// <summary>Only the first acknowledgement is used.</summary>
    public PhraseSound[] DispSpeak = [];

    public AudioSource? source;

    /// <summary>The state the next step runs.</summary>
    public StatusRadio Radio = StatusRadio.Waiting;

    public bool working;

    public int curQuestion;

    public int curName;

    public int curVoiceMach;

    private Routine? clipWait;

    public void Check()
    {
        if (!working)
        {
            working = true;
            StartRadio();
        }
        else
        {
            StopRadio();
            working = false;
        }
    }

    public void StartRadio()
    {
        Radio = StatusRadio.Waiting;
        SetStatus();
        Click(PreRadioName);
    }

    /// <summary>Cuts the phrase and drops both the pending rest and the wait for the phrase's end, so no old chain runs on.</summary>
    public void StopRadio()
    {
        if (source != null)
        {
            source.Stop();
        }

        Radio = StatusRadio.Waiting;
        CancelInvoke(nameof(SetStatus));
        StopRoutine(clipWait);
        clipWait = null;
        Click(PostRadioName);
    }

    public void ChangeVolume()
    {
        if (source != null)
        {
            source.Volume = UserSettings.soundVolume;
        }
    }

    /// <summary>Plays the clip once and runs the callback when it has sounded its length in game time.</summary>
    public void PlaySoundWithCallback(AudioClip? clip, Action callback)
    {
        StopRoutine(clipWait);
        CDebug.Log($"Radio: {clip?.Name ?? "nothing"}");
        if (clip != null && source != null)
        {
            source.PlayOneShot(clip);
        }

        clipWait = StartRoutine(AfterClip(clip != null ? clip.LengthSeconds : 0f, callback));
    }

    public void OnFinishedClip() => SetStatus();

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.Radio, Check);
        UserSettings.SoundVolumeChanged += ChangeVolume;
        UserSettings.SoundChanged += FollowSoundSwitch;
        ChangeVolume();
        FollowSoundSwitch();
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.Radio, Check);
        UserSettings.SoundVolumeChanged -= ChangeVolume;
        UserSettings.SoundChanged -= FollowSoundSwitch;
    }

    private static void Click(string name)
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.Play(name, 1f);
        }
    }

    private IEnumerator AfterClip(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        clipWait = null;
        callback();
    }

    // The chatter runs on with the sound off, unheard, like every other game sound.
    private void FollowSoundSwitch()
    {
        if (source != null)
        {
            source.Mute = !UserSettings.soundEnabled;
        }
    }
}
