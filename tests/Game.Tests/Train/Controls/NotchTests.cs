
/*
 * Checks the two sets of bands that FixedSlider uses on the notched lever. The wide ones decide
 * where a released lever snaps, through NotchAt and Check, with borders at 0.857, 0.642, 0.38 and
 * 0.11 that belong to no notch. The narrow ones decide, while the value moves, when curValue
 * changes and which notch event goes to the hub.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

public sealed class NotchTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.858f, 1f)]
    [InlineData(0.857f, null)]
    [InlineData(0.856f, 0.75f)]
    [InlineData(0.643f, 0.75f)]
    [InlineData(0.642f, null)]
    [InlineData(0.641f, 0.5f)]
    [InlineData(0.381f, 0.5f)]
    [InlineData(0.38f, null)]
    [InlineData(0.379f, 0.25f)]
    [InlineData(0.111f, 0.25f)]
    [InlineData(0.11f, null)]
    [InlineData(0.109f, 0f)]
    [InlineData(0f, 0f)]
    public void The_snap_bands_leave_their_exact_edges_out(float lever, float? notch) => Assert.Equal(notch, FixedSlider.NotchAt(lever));

    [Fact]
    public void A_lever_let_go_on_a_band_edge_stays_where_it_is()
    {
        var notches = NotchedLever();
        // 0.642 lies between the bands of 0.75 and 0.5 and in neither, so Check finds no notch and
        // the value must stay exactly the same.
        notches.MainSlider!.Value = 0.642f;

        notches.Check();
        rig.Host.StepSeconds(1f);

        Assert.Equal(0.642f, notches.MainSlider.Value);
    }

    [Theory]
    [InlineData(0.95f, 1f, EventNames.SetX2)]
    [InlineData(1f, 1f, EventNames.SetX2)]
    [InlineData(0.755f, 0.75f, EventNames.SetX1)]
    [InlineData(0.52f, 0.5f, EventNames.SetO)]
    [InlineData(0.25f, 0.25f, EventNames.SetT1)]
    [InlineData(0.05f, 0f, EventNames.SetT2)]
    public void Passing_a_notch_tells_the_hub_which_one(float lever, float notch, string hubEvent)
    {
        var notches = NotchedLever();
        // Listening starts once the lever is built, so nothing raised during its setup gets into
        // the list.
        var heard = Listen(EventNames.ChangeGradSpeed, hubEvent);

        notches.MainSlider!.Value = lever;

        Assert.Equal(notch, notches.curValue);
        // The order counts: the general change is told first and the notch's own event after it.
        Assert.Equal([EventNames.ChangeGradSpeed, hubEvent], heard);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    public void Between_the_narrow_bands_only_the_change_is_told(float lever)
    {
        var notches = NotchedLever();
        var before = notches.curValue;
        var heard = Listen(EventNames.ChangeGradSpeed, EventNames.SetX1, EventNames.SetO, EventNames.SetX2);

        // Exactly 0.75 and 0.5 lie outside the narrow bands, although 0.755 and 0.52 are inside,
        // so arriving there tells no notch.
        notches.MainSlider!.Value = lever;

        Assert.Equal(before, notches.curValue);
        Assert.Equal([EventNames.ChangeGradSpeed], heard);
    }

    [Fact]
    public void The_first_notch_always_clicks_and_a_repeated_one_does_not()
    {
        var notches = NotchedLever();
        // 10 lies outside the lever's range of 0 to 1, so whichever notch comes first differs from
        // it.
        Assert.Equal(10f, notches.lastValue);

        notches.MainSlider!.Value = 1f;
        Assert.Equal(1f, notches.lastValue);

        // 0.95 still belongs to the notch at 1, so neither the move nor a second check may change
        // lastValue.
        notches.MainSlider.Value = 0.95f;
        notches.CheckChange();
        Assert.Equal(1f, notches.lastValue);
    }

    private FixedSlider NotchedLever()
    {
        rig.SpawnPlayer();
        var controls = rig.Use<TrainFixedSliderControls>(ControlsType.FixedSlider);
        return controls.view!.slider!.SceneObject.GetComponent<FixedSlider>()!;
    }

    /// <summary>
    /// The listeners share one list, so it keeps the order in which the events were raised across
    /// the names.
    /// </summary>
    private static List<string> Listen(params string[] names)
    {
        var heard = new List<string>();
        foreach (var name in names)
        {
            EventAgregator.AddListener(name, () => heard.Add(name));
        }

        return heard;
    }
}
