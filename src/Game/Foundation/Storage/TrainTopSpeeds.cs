namespace Headway.Game.Foundation;

/// <summary>Each train model's top speed in km/h and the fill of its speed bar in the garage.</summary>
internal static class TrainTopSpeeds
{
    private static readonly Dictionary<string, (float SpeedKph, float Fill)> ByModel = new(StringComparer.Ordinal)
    {
        ["TatraT3"] = (65f, 0.2f),
        ["81-717.5"] = (85f, 0.35f),
        ["81-717.5M"] = (85f, 0.35f),
        ["AYG-27"] = (90f, 0.4f),
        ["81-7021"] = (90f, 0.4f),
        ["KZ25"] = (100f, 0.45f),
        ["81-720"] = (100f, 0.45f),
        ["81-722"] = (100f, 0.6f),
        ["2K19"] = (120f, 0.6f),
        ["M200"] = (120f, 1f),
        ["R-68"] = (80f, 0.35f),
        ["BRC-482"] = (80f, 0.45f),
        ["81-740"] = (80f, 0.55f),
        ["81-540.2"] = (80f, 0.6f),
        ["Santa"] = (80f, 0.3f),
        ["Halloween"] = (80f, 0.3f),
        ["81-717.2M"] = (80f, 0.3f),
        ["81-707.E"] = (80f, 0.3f),
        ["F76"] = (80f, 0.4f),
    };

    /// <summary>A model the table does not know gets 80 km/h and fill 0.4.</summary>
    public static (float SpeedKph, float Fill) Of(string model) =>
        ByModel.TryGetValue(model, out var entry) ? entry : (80f, 0.4f);
}
