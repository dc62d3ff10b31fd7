namespace Headway.Game.Line;

/// <summary>
/// The resource paths of every train model's head cars and car, by model name: the spawners load from them,
/// and the templates are registered under them.
/// </summary>
public static class TrainTemplatePaths
{
    public const string PlayerTrainsFolder = "GamePrefabs/PlayerTrains/";

    public const string PlayerVagonsPrefix = "GamePrefabs/PlayerVagons/Vagon_";

    public const string BotsTrainsFolder = "GamePrefabs/BotsTrains/";

    public static string PlayerTrainPath(string model) => PlayerTrainsFolder + model;

    public static string PlayerVagonPath(string model) => PlayerVagonsPrefix + model;

    public static string BotTrainPath(string model) => BotsTrainsFolder + model;
}
