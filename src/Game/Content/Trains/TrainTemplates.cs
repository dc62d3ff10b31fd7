using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>Registers every train model's head cars and car with the resources, where the spawners load them by name.</summary>
public static class TrainTemplates
{
    public const string PlayerTrainsFolder = "GamePrefabs/PlayerTrains/";

    public const string PlayerVagonsPrefix = "GamePrefabs/PlayerVagons/Vagon_";

    public const string BotsTrainsFolder = "GamePrefabs/BotsTrains/";

    public static string PlayerTrainPath(string model) => PlayerTrainsFolder + model;

    public static string PlayerVagonPath(string model) => PlayerVagonsPrefix + model;

    public static string BotTrainPath(string model) => BotsTrainsFolder + model;

    /// <summary>Each template is built the first time it is loaded.</summary>
    public static void Register(ResourceLibrary resources)
    {
        foreach (var model in TrainModels.All)
        {
            resources.RegisterTemplate(PlayerTrainPath(model.Name), () => HeadCarTemplate.Build(model, isPlayer: true));
            resources.RegisterTemplate(PlayerVagonPath(model.Name), () => VagonTemplate.Build(model));
            resources.RegisterTemplate(BotTrainPath(model.Name), () => HeadCarTemplate.Build(model, isPlayer: false));
        }
    }
}
