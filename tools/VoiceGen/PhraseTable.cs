/*
 * Supplies the texts that the voice run turns into clips. The run walks each phrase dictionary,
 * picks the half of the pair for the language and passes the key on to build the clip's path, so a
 * changed key changes that path while a changed text alters what is said. Station names are split:
 * English comes from the line descriptions, Russian is looked up here by name key. Static
 * initializers run from top to bottom, so order matters where one property reads another.
 */
using Headway.Game.Content;
using Headway.LineBuilder;

namespace Headway.VoiceGen;

/// <summary>What each recorded phrase says, in English and in Russian, by the phrase's name in its path.</summary>
internal static class PhraseTable
{
    /// <summary>
    /// A phrase with an entry in VoiceClips.GapSeconds is measured against it, so a longer wording
    /// can fail the run; a phrase without one may have any length.
    /// </summary>
    public static IReadOnlyDictionary<string, (string En, string Ru)> Announcer { get; } = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
    {
        [VoiceClips.NextStation] = ("Next station", "Следующая станция"),
        [VoiceClips.Warning] = ("Please take all your belongings with you.", "Не забывайте свои вещи."),
        [VoiceClips.LastStation] = ("This train terminates here. Please leave the cars.", "Поезд дальше не идёт. Просьба выйти из вагонов."),
        [VoiceClips.DoorsClose] = ("Stand clear, the doors are closing.", "Осторожно, двери закрываются."),
        [VoiceClips.Station] = ("Station", "Станция"),
        [VoiceClips.PlatformLeft] = ("Doors open on the left.", "Платформа слева."),
        [VoiceClips.PlatformRight] = ("Doors open on the right.", "Платформа справа."),
        [VoiceClips.ChangeLine] = ("Change here for", "Переход на"),
    };

    /// <summary>Russian names of the stations, by name key; the English ones come from the line descriptions.</summary>
    public static IReadOnlyDictionary<string, string> RussianStationNames { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["game0_harbour_gate"] = "Портовые ворота",
        ["game0_linden_square"] = "Липовая площадь",
        ["game0_old_mill"] = "Старая мельница",
        ["game0_foundry"] = "Литейная",
        ["game1_east_gate"] = "Восточные ворота",
        ["game1_ferry_street"] = "Паромная улица",
        ["game1_glassworks"] = "Стекольный завод",
    };

    /// <summary>
    /// Every station here needs its NameKey in RussianStationNames, or the run stops before it
    /// speaks anything. A key present in both lines would be spoken twice to the same path.
    /// </summary>
    public static IReadOnlyList<StationDescription> Stations { get; } = [.. Game0Line.Description.Stations, .. Game1Line.Description.Stations];

    /// <summary>
    /// Has to stay above Driver, whose initializer reads the name entries from here; placed below
    /// it, this property would still be null at that point and the type would fail to initialize.
    /// </summary>
    public static IReadOnlyDictionary<string, (string En, string Ru)> Dispatcher { get; } = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
    {
        [VoiceClips.Route] = ("Line one, this is the dispatcher.", "Первая линия, говорит диспетчер."),
        ["name_1"] = ("Train two oh four.", "Двести четвёртый."),
        ["name_2"] = ("Train three one six.", "Триста шестнадцатый."),
        ["name_3"] = ("Train four two one.", "Четыреста двадцать первый."),
        ["name_4"] = ("Train five three eight.", "Пятьсот тридцать восьмой."),
        ["question_1"] = ("Report your position.", "Доложите, где находитесь."),
        ["question_2"] = ("Are you running to schedule?", "Идёте по графику?"),
        ["question_3"] = ("How are the passengers?", "Как обстановка в вагонах?"),
        [VoiceClips.Acknowledge] = ("Understood, carry on.", "Вас понял, продолжайте."),
    };

    /// <summary>
    /// Spoken once for each driver character. The name entries are taken from Dispatcher, so a
    /// reworded name changes on both sides of the conversation.
    /// </summary>
    public static IReadOnlyDictionary<string, (string En, string Ru)> Driver { get; } = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
    {
        [VoiceClips.Route] = ("Line one, driver here.", "Первая линия, машинист на связи."),
        ["name_1"] = Dispatcher["name_1"],
        ["name_2"] = Dispatcher["name_2"],
        ["name_3"] = Dispatcher["name_3"],
        ["name_4"] = Dispatcher["name_4"],
        ["answer_1"] = ("Approaching the next station.", "Подъезжаю к следующей станции."),
        ["answer_2"] = ("Running to schedule.", "Иду по графику."),
        ["answer_3"] = ("All calm in the cars.", "В вагонах всё спокойно."),
        ["report_1"] = ("Red signal ahead, holding.", "Впереди красный, стою."),
        ["report_2"] = ("Doors closed, departing.", "Двери закрыты, отправляюсь."),
        ["report_3"] = ("Short delay at the platform.", "Небольшая задержка на платформе."),
    };

    /// <summary>
    /// Spoken in the dispatcher's voice through the radio chain, with no gap limit.
    /// </summary>
    public static IReadOnlyDictionary<string, (string En, string Ru)> Notices { get; } = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
    {
        ["command_move"] = ("Departure allowed. Move off.", "Отправление разрешаю. Трогайтесь."),
        ["command_stop"] = ("Stop the train and hold.", "Остановите поезд и ждите."),
        ["command_timer"] = ("Prepare to depart.", "Приготовьтесь к отправлению."),
        ["command_tupik"] = ("Dead end ahead. Stop the train.", "Впереди тупик. Остановите поезд."),
    };
}
