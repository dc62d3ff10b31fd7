using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The notched lever: five notches from full traction at the top to full braking at the bottom. Let go, the
/// grip snaps to the nearest notch.
/// </summary>
internal static class FixedControllsTemplate
{
    public const float SnapSeconds = 0.2f;

    public static SceneObject Build()
    {
        FixedSlider? notches = null;
        PointerTrigger? pointer = null;

        // The pointer trigger sits before the slider, so a grab is seen before the slider jumps to the pointer.
        var view = LeverViewTemplate.Build("FixedControlls", Localizator.GetString("kv_controls2"), obj =>
        {
            pointer = obj.AddComponent<PointerTrigger>();
            notches = obj.AddComponent<FixedSlider>();
        });
        notches!.MainSlider = view.slider;
        notches.timeAnim = SnapSeconds;
        var lever = notches;
        pointer!.OnDown.Bind(_ =>
        {
            lever.Reset();
            lever.OnBeginDrag();
            lever.DownHandle();
        });
        pointer.OnUp.Bind(_ =>
        {
            lever.UpHandle();
            lever.OnUpBrakes();
            lever.Check();
        });
        view.slider!.OnValueChanged.Bind(_ =>
        {
            lever.OnChangeSlider();
            lever.CheckChange();
        });

        LeverViewTemplate.Mark(view, 1f, "X2", HudStyle.Traction);
        LeverViewTemplate.Mark(view, 0.75f, "X1", HudStyle.Traction);
        LeverViewTemplate.Mark(view, 0.5f, "O", HudStyle.Dim);
        LeverViewTemplate.Mark(view, 0.25f, "T1", HudStyle.Braking);
        LeverViewTemplate.Mark(view, 0f, "T2", HudStyle.Braking);
        return view.SceneObject;
    }
}
