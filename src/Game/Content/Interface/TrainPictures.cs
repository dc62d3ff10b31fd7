namespace Headway.Game.Content;

/// <summary>Resource paths of the train cards' side views and the trains' emblems; tools/PictureGen draws them.</summary>
public static class TrainPictures
{
    public const string SideFolder = "Interface/Trains/Side_";

    public const string LogoFolder = "Interface/Trains/Logo_";

    /// <summary>One emblem per index of the logo table.</summary>
    public const int LogoCount = 19;

    /// <summary>The models on the cards, in the model table's order: every model but the computer trains' own.</summary>
    public static IReadOnlyList<TrainModel> CardModels { get; } = [.. TrainModels.All.Where(static m => m.Name != TrainModels.BotFallback)];

    /// <summary>The side view of card n, 1 to 25.</summary>
    public static string Side(int card) => SideFolder + card;

    public static IReadOnlyList<string> Sides { get; } = [.. Enumerable.Range(1, CardModels.Count).Select(Side)];

    public static IReadOnlyList<string> Logos { get; } = [.. Enumerable.Range(0, LogoCount).Select(static i => LogoFolder + i)];
}
