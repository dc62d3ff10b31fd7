using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The continuous lever: the higher the grip, the faster the train runs; at the bottom it brakes.</summary>
internal static class StandartControlsTemplate
{
    public static SceneObject Build()
    {
        var view = LeverViewTemplate.Build("StandartControls", Localizator.GetString("kv_controls1"));
        LeverViewTemplate.Mark(view, 1f, "100", HudStyle.Traction);
        LeverViewTemplate.Mark(view, 0.5f, "50", HudStyle.Dim);
        LeverViewTemplate.Mark(view, 0f, "0", HudStyle.Braking);
        return view.SceneObject;
    }
}
