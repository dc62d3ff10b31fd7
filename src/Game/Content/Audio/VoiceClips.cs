namespace Headway.Game.Content;

using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// Resource paths of the recorded voices that tools/VoiceGen speaks: the announcer's phrases by voice and
/// language, the radio's by speaker and language, and the dispatcher's notices. Station names go by their
/// localisation key, which the line files name.
/// </summary>
public static class VoiceClips
{
    public const string Female = "Female";

    public const string Male = "Male";

    public const string En = "En";

    public const string Ru = "Ru";

    public const string NextStation = "next_station";

    public const string Warning = "warning";

    public const string LastStation = "last_station";

    public const string DoorsClose = "doors_closing";

    public const string Station = "station";

    public const string PlatformLeft = "platform_left";

    public const string PlatformRight = "platform_right";

    public const string ChangeLine = "change_line";

    public const string Dispatcher = "Dispatcher";

    public const string Route = "route";

    public const string Acknowledge = "acknowledge";

    public static IReadOnlyList<string> Voices { get; } = [Female, Male];

    public static IReadOnlyList<string> Languages { get; } = [En, Ru];

    /// <summary>The announcer's own phrases, each in every voice and language.</summary>
    public static IReadOnlyList<string> AnnouncerPhrases { get; } = [NextStation, Warning, LastStation, DoorsClose, Station, PlatformLeft, PlatformRight, ChangeLine];

    /// <summary>Each driver character speaks every driver phrase; the folder is the character.</summary>
    public static IReadOnlyList<string> Drivers { get; } = [.. Enumerable.Range(1, DispetcherManager.DriverCharacters).Select(static n => "Driver" + n)];

    /// <summary>The call names; the dispatcher and the drivers say each one.</summary>
    public static IReadOnlyList<string> CallNames { get; } = ["name_1", "name_2", "name_3", "name_4"];

    /// <summary>The dispatcher's questions; answer i answers question i.</summary>
    public static IReadOnlyList<string> Questions { get; } = ["question_1", "question_2", "question_3"];

    public static IReadOnlyList<string> Answers { get; } = ["answer_1", "answer_2", "answer_3"];

    /// <summary>The driver reports that open an exchange.</summary>
    public static IReadOnlyList<string> Reports { get; } = ["report_1", "report_2", "report_3"];

    /// <summary>The schedule's notices, by their ids.</summary>
    public static IReadOnlyList<string> Notices { get; } = [DispatcherNotices.Move, DispatcherNotices.Stop, DispatcherNotices.Timer, DispatcherNotices.DeadEnd];

    /// <summary>The dispatcher's phrases on the radio.</summary>
    public static IReadOnlyList<string> DispatcherPhrases { get; } = [Route, .. CallNames, .. Questions, Acknowledge];

    /// <summary>The drivers' phrases on the radio.</summary>
    public static IReadOnlyList<string> DriverPhrases { get; } = [Route, .. CallNames, .. Answers, .. Reports];

    public static string Informator(string voice, string language, string phrase) => $"Sounds/Informator/{voice}/{language}/{phrase}";

    public static string Radio(string speaker, string language, string phrase) => $"Sounds/Radio/{speaker}/{language}/{phrase}";

    public static string Notice(string language, string id) => $"Sounds/Notices/{language}/{id}";

    /// <summary>An announcer phrase, or a station's name by its key, as a line file or the template names it.</summary>
    public static InformatorPhraseInfo Announcer(string phrase) => new()
    {
        Male = new PhraseSoundInfo { Ru = Informator(Male, Ru, phrase), En = Informator(Male, En, phrase) },
        Female = new PhraseSoundInfo { Ru = Informator(Female, Ru, phrase), En = Informator(Female, En, phrase) },
    };

    /// <summary>
    /// The longest each announcer phrase may sound before the next step of its sequence cuts it off; a station's
    /// name gets <see cref="NameGapSeconds"/>. Phrases that end their sequences are free.
    /// </summary>
    public static IReadOnlyDictionary<string, float> GapSeconds { get; } = new Dictionary<string, float>(StringComparer.Ordinal)
    {
        // After the doors the lead-in has less room than before a station.
        [NextStation] = Math.Min(AutoInformator.NameAfterLeadInSeconds, AutoInformator.NameAfterDoorsSeconds - AutoInformator.NextAfterDoorsSeconds),
        [Station] = AutoInformator.NameAfterStationWordSeconds,
        [DoorsClose] = AutoInformator.NextAfterDoorsSeconds,
        [LastStation] = AutoInformator.LastWarningSeconds - AutoInformator.LastNoticeSeconds,
        [ChangeLine] = AutoInformator.TransferStationSeconds - AutoInformator.TransferLeadInSeconds,
    };

    public const float NameGapSeconds = AutoInformator.PlatformAfterLeadInSeconds - AutoInformator.NameAfterLeadInSeconds;

    /// <summary>Every announcer path for the station names given, every radio path and every notice path.</summary>
    public static IEnumerable<string> All(IEnumerable<string> stationNameKeys)
    {
        foreach (var phrase in AnnouncerPhrases.Concat(stationNameKeys))
        {
            foreach (var voice in Voices)
            {
                foreach (var language in Languages)
                {
                    yield return Informator(voice, language, phrase);
                }
            }
        }

        foreach (var language in Languages)
        {
            foreach (var phrase in DispatcherPhrases)
            {
                yield return Radio(Dispatcher, language, phrase);
            }

            foreach (var driver in Drivers)
            {
                foreach (var phrase in DriverPhrases)
                {
                    yield return Radio(driver, language, phrase);
                }
            }

            foreach (var id in Notices)
            {
                yield return Notice(language, id);
            }
        }
    }
}
