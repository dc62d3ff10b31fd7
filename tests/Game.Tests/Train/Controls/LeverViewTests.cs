/*
 * Checks the levers as they appear on the driving HUD: where their views are placed, how they fold
 * and unfold, and how a mouse drag ends up as speed or as a notch. A lever's view needs the lever
 * spot of the HUD, and until there is one the lever does not drive. Most steps wait half a second
 * so that folding or snapping is over before anything is read.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

public sealed class LeverViewTests : IDisposable
{
    /// <summary>
    /// Each test builds its own rig because one of them needs it without the HUD. Dispose allows
    /// for null in case a test fails before that.
    /// </summary>
    private DrivingRig? rig;

    public void Dispose() => rig?.Dispose();

    [Fact]
    public void A_lever_made_before_the_lever_spot_waits_for_it_and_does_not_drive_until_then()
    {
        rig = new DrivingRig(withHud: false);
        rig.SpawnPlayer();
        var lever = rig.Use<TrainSliderControls>(ControlsType.StandartSlider);
        // The lever stands at full from the start and is not touched again, so the speed after the
        // HUD is built shows that the waiting lever took up its value by itself.
        lever.view!.slider!.Value = 1f;
        rig.Host.StepPhysics(20);
        Assert.False(lever.init);
        Assert.True(lever.waitSubscribe);
        Assert.Equal(0f, rig.Engine.speed);

        var hud = DrivingHud.Build();
        rig.Host.StepPhysics(20);

        Assert.True(lever.init);
        Assert.False(lever.waitSubscribe);
        Assert.True(lever.view.Transform.IsChildOf(hud.Transform));
        Assert.True(rig.Engine.speed > 0f);
    }

    [Theory]
    [InlineData(ControlsType.StandartSlider, "DrivingHud/Lever/StandartControls(Clone)")]
    [InlineData(ControlsType.FixedSlider, "DrivingHud/Lever/FixedControlls(Clone)")]
    public void The_lever_in_force_unfolds_in_the_lever_spot_and_folds_away_when_another_scheme_is_chosen(ControlsType scheme, string path)
    {
        rig = new DrivingRig();
        rig.SpawnPlayer();
        // The rows need different component types, and the test uses only the scheme change, so
        // Component serves for both.
        rig.Use<Component>(scheme);
        rig.Host.StepSeconds(0.5f);
        var view = rig.Driver.Find(path);
        Assert.Equal(1f, view.Transform.LocalScale.Y, 3);
        Assert.True(rig.Driver.IsHittable(rig.Driver.Find(path + "/Slider")));

        rig.Controls.SetControlsType(ControlsType.SwitchSlider);
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(0f, view.Transform.LocalScale.Y, 3);
        // The folded lever sits in the same spot as the switch buttons and must not catch the
        // pointer in front of them.
        Assert.True(rig.Driver.IsHittable(rig.Driver.Find("DrivingHud/Lever/Switch/Buttons/Forward")));
    }

    [Fact]
    public void Dragging_the_continuous_lever_up_with_the_mouse_drives_the_train()
    {
        rig = new DrivingRig();
        rig.SpawnPlayer();
        var lever = rig.Use<TrainSliderControls>(ControlsType.StandartSlider);
        rig.Host.StepSeconds(0.5f);
        var track = rig.Driver.Find("DrivingHud/Lever/StandartControls(Clone)/Slider");
        // The drag starts at the middle of the track's width and on its bottom edge.
        var bottom = rig.Driver.CenterOf(track) with { Y = track.GetComponent<RectTransform>()!.Rect.Y };

        rig.Driver.Drag(bottom, bottom + new Vector2(0f, 1000f));
        rig.Host.StepSeconds(5f);

        // An exact 1 is expected, however far past the top the pointer goes.
        Assert.Equal(1f, lever.view!.slider!.Value);
        Assert.True(rig.Engine.speed > 1f);
    }

    [Fact]
    public void The_notched_lever_dragged_and_let_go_between_notches_snaps_and_drives_by_the_notch()
    {
        rig = new DrivingRig();
        rig.SpawnPlayer();
        var lever = rig.Use<TrainFixedSliderControls>(ControlsType.FixedSlider);
        rig.Host.StepSeconds(0.5f);
        // The handle's parent is the area it travels in, so 0.7 of its height puts the lever at
        // about 0.7. That lies in the band from 0.642 to 0.857, which snaps to 0.75.
        var area = lever.view!.slider!.HandleRect!.ParentRect!.Rect;

        rig.Driver.Drag(new Vector2(area.Center.X, area.Y), new Vector2(area.Center.X, area.Y + (area.Height * 0.7f)));
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(0.75f, lever.view.slider.Value, 4);
        Assert.Equal(TrainFixedSliderControls.StateSpeed.X1, lever.SpeedState);
    }
}
