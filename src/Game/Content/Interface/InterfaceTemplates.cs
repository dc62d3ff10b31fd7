using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>Puts the lever views where the levers load them.</summary>
public static class InterfaceTemplates
{
    public static void Register(ResourceLibrary resources)
    {
        resources.RegisterTemplate(TrainSliderControls.ViewTemplate, StandartControlsTemplate.Build);
        resources.RegisterTemplate(TrainFixedSliderControls.ViewTemplate, FixedControllsTemplate.Build);
    }
}
