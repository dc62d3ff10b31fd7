/*
 * Builds the cab radio object for a line scene and returns its DispetcherManager with one audio
 * source and the phrase objects attached. Build turns phrase names from VoiceClips into resource
 * paths through two helpers: Dispatcher for the single dispatcher voice, Driver for the set of
 * driver characters. The phrase objects are made under the radio's own transform.
 */
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>The cab radio of every line scene: the dispatcher's chatter on one flat source, with its silent click names.</summary>
public static class DispatcherRadio
{
    public const string PreRadioName = "radio_on";

    public const string PostRadioName = "radio_off";

    public static DispetcherManager Build()
    {
        var obj = new SceneObject(nameof(DispetcherManager));
        // The object stays inactive while it is wired, so the manager goes live only once its
        // source, names and phrases are set; assign any new field before the closing
        // SetActive(true).
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 0f;
        var radio = obj.AddComponent<DispetcherManager>();
        radio.source = source;
        radio.PreRadioName = PreRadioName;
        radio.PostRadioName = PostRadioName;
        var parent = obj.Transform;
        radio.DispRoute = Dispatcher(parent, nameof(DispetcherManager.DispRoute), VoiceClips.Route);
        radio.MachRoute = Driver(parent, nameof(DispetcherManager.MachRoute), VoiceClips.Route);
        radio.DispNames = [.. VoiceClips.CallNames.Select(n => Dispatcher(parent, nameof(DispetcherManager.DispNames), n))];
        radio.MachNames = [.. VoiceClips.CallNames.Select(n => Driver(parent, nameof(DispetcherManager.MachNames), n))];
        // Questions and MachAnswers follow the order of their VoiceClips lists, so reordering one
        // list alone would pair a question with the wrong answer.
        radio.Questions = [.. VoiceClips.Questions.Select(q => Dispatcher(parent, nameof(DispetcherManager.Questions), q))];
        radio.MachAnswers = [.. VoiceClips.Answers.Select(a => Driver(parent, nameof(DispetcherManager.MachAnswers), a))];
        radio.MachSpeak = [.. VoiceClips.Reports.Select(r => Driver(parent, nameof(DispetcherManager.MachSpeak), r))];
        radio.DispSpeak = [Dispatcher(parent, nameof(DispetcherManager.DispSpeak), VoiceClips.Acknowledge)];
        obj.SetActive(true);
        return radio;
    }

    private static PhraseSound Dispatcher(Transform parent, string name, string phrase) =>
        PhraseClips.Sound(parent, name, VoiceClips.Radio(VoiceClips.Dispatcher, VoiceClips.Ru, phrase), VoiceClips.Radio(VoiceClips.Dispatcher, VoiceClips.En, phrase));

    /// <summary>
    /// Makes one Ru and En pair per character, in Drivers order: "route" starts with
    /// Sounds/Radio/Driver1/Ru/route and Sounds/Radio/Driver1/En/route.
    /// </summary>
    private static MachinistPhrase Driver(Transform parent, string name, string phrase) =>
        PhraseClips.Machinist(parent, name, [.. VoiceClips.Drivers.Select(d => ((string?)VoiceClips.Radio(d, VoiceClips.Ru, phrase), (string?)VoiceClips.Radio(d, VoiceClips.En, phrase)))]);
}
