/*
 * Supplies nicknames for the top player and the neighbour rows of the generated leaderboard. The
 * three counts describe consecutive runs of one list: indexes 0 to 49 are Latin, 50 to 71 Cyrillic
 * and 72 to 101 Chinese. A draw uses the length of the whole list, not the counts, and remembers
 * no earlier draw, so two rows can get the same name.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>The nicknames the generated board draws from: Latin, then Cyrillic, then Chinese.</summary>
public static class FakeNamesBase
{
    /// <summary>
    /// Must equal the number of entries under the Latin heading, so adding a name there means
    /// raising it too.
    /// </summary>
    public const int LatinCount = 50;

    public const int CyrillicCount = 22;

    public const int ChineseCount = 30;

    public static readonly IReadOnlyList<string> FakeNames =
    [
        // Latin
        "RailRunner", "night_owl88", "Motorman12", "TunnelVision", "SparkyLoco", "brake_master", "Dex", "Kestrel7",
        "ZeroDelay", "pantograph", "QuietCab", "LineSix_06", "Vortex", "mindthegap", "Ferro", "Signal_Red",
        "Overhead22", "Tracker", "LastTrain", "Boogie99", "Pixelrail", "CaptainDoors", "Lumen", "shuntyard_3",
        "Wheelie", "MetroMax", "Kilo", "RushHour", "DepotDan", "axle_grease", "Nova5", "Cobalt27", "Jolt3",
        "Platform9", "SteelDreamer", "Orbit404", "HeadwayHero", "ZZ", "Mirage_21", "Blitz", "Ringline",
        "Tempo2000", "Fuse8", "Crossover", "Ghost_Line", "Volt", "Rivet42", "Skyline", "DriftKing", "Echo_1",

        // Cyrillic, a few with Latin
        "Машинист", "Тоннель_77", "Поезд81", "СинийВагон", "Метрошка", "Диспетчер", "Рельс2", "Стрела7",
        "Kот_Метро", "Зеро", "Пантограф_5", "Ночной", "Депо4", "Вагоновожатый", "Maks_Путь", "Искра",
        "Скорость90", "Стоп", "Кольцо", "Тормоз_1", "Ураган13", "Ёж",

        // Chinese, some with Latin
        "地铁迷", "隧道之王", "列车长", "夜班司机", "小火车", "铁轨", "龙王", "快车88", "Metro小王", "风驰电掣",
        "站台5", "老司机", "蓝线_01", "月台守望者", "电车66", "Li地铁", "闪电", "环线", "早高峰", "车厢_3",
        "信号灯", "北京站", "Wang_磊", "轨道人生", "终点站", "陈88", "乘客", "星辰9", "高铁2019", "末班车",
    ];

    /// <summary>
    /// Relies on Range leaving out its upper bound, since 102 would fall past the last index, 101.
    /// </summary>
    public static string GetRandomName() => FakeNames[RandomValue.Range(0, FakeNames.Count)];
}
