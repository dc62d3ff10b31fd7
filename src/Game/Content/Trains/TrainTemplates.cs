using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>Registers every train model's head cars and car, and the announcer they load, with the resources, where the spawners load them by name.</summary>
public static class TrainTemplates
{
    /// <summary>Each template is built the first time it is loaded.</summary>
    public static void Register(ResourceLibrary resources)
    {
        InformatorTemplate.Register(resources);
        TrainLiveries.Register(resources);
        foreach (var model in TrainModels.All)
        {
            resources.RegisterTemplate(TrainTemplatePaths.PlayerTrainPath(model.Name), () => HeadCarTemplate.Build(model, isPlayer: true));
            resources.RegisterTemplate(TrainTemplatePaths.PlayerVagonPath(model.Name), () => VagonTemplate.Build(model));
            resources.RegisterTemplate(TrainTemplatePaths.BotTrainPath(model.Name), () => HeadCarTemplate.Build(model, isPlayer: false));
        }
    }
}
