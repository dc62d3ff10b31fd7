namespace Headway.Game.Content;

/// <summary>The figures the train cards show per model: traction motors, weight in tonnes and capacity.</summary>
internal static class TrainModelFigures
{
    private static readonly Dictionary<string, (int Motors, float WeightT, int Capacity)> ByModel = new(StringComparer.Ordinal)
    {
        ["TatraT3"] = (4, 16.5f, 110),
        ["81-717.5"] = (4, 35f, 330),
        ["81-717.5M"] = (4, 34f, 330),
        ["81-717.2M"] = (4, 36f, 320),
        ["81-714.6"] = (4, 33f, 340),
        ["81-714.2"] = (4, 33f, 340),
        ["81-707.E"] = (4, 37f, 300),
        ["81-7021"] = (4, 33.5f, 310),
        ["81-720"] = (4, 33f, 320),
        ["81-722"] = (4, 34f, 320),
        ["81-740"] = (8, 56f, 390),
        ["81-540.1"] = (4, 34.5f, 330),
        ["81-540.2"] = (4, 34.5f, 330),
        ["AYG-27"] = (6, 40f, 300),
        ["KZ25"] = (6, 42f, 310),
        ["2K19"] = (8, 45f, 330),
        ["M200"] = (8, 44f, 340),
        ["R-68"] = (4, 40f, 240),
        ["R-160"] = (4, 38f, 240),
        ["BRC-482"] = (6, 46f, 280),
        ["MF-01"] = (6, 27f, 200),
        ["DKZ15"] = (6, 41f, 300),
        ["F76"] = (6, 39f, 290),
        ["Santa"] = (4, 35f, 330),
        ["Halloween"] = (4, 35f, 330),
        ["HalloweenMoscow"] = (4, 35f, 330),
    };

    /// <summary>A model the table does not know gets four motors, 35 t and room for 300.</summary>
    public static (int Motors, float WeightT, int Capacity) Of(string model) =>
        ByModel.TryGetValue(model, out var figures) ? figures : (4, 35f, 300);

    /// <summary>The card's type word: the holiday trains, the two old ones, and the standard rest.</summary>
    public static string TypeOf(string model) => model switch
    {
        "Santa" or "Halloween" or "HalloweenMoscow" => "holiday",
        "TatraT3" or "81-717.2M" => "retro",
        _ => "standart",
    };
}
