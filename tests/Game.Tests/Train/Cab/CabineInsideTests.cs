/*
 * Wires a cab by hand from two materials, a lamp and indicator objects, then follows its lighting
 * through fades, switches and station events. The constructor fills in the fields before the first
 * step, so the cab starts with all of them set. Light levels are read back from the materials'
 * colour factors, and the lit list records each LightCabine event in order. Most tests step time
 * between a switch and its check because the light fades rather than jumps.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public sealed class CabineInsideTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly MeshMaterial walls = new("Walls");

    private readonly MeshMaterial console = new("Console");

    private readonly CabineInside cab;

    private readonly SceneObject lamp = new("Lamp");

    private readonly SceneObject lampsOff = new("LampsOff");

    private readonly List<object> lit = [];

    public CabineInsideTests()
    {
        var obj = new SceneObject("Cab");
        cab = obj.AddComponent<CabineInside>();
        cab.Cabine = [walls];
        cab.PultCabine = console;
        cab.DarkShader = MeshShader.Cab;
        // The empty slots here and in the next list check that the cab passes over missing
        // objects.
        cab.HeadLamps = [lamp, null];
        cab.HeadLampsIndicator = [null, lampsOff];
        cab.LightIndicator = [new SceneObject("On"), new SceneObject("Off")];
        // The lamp starts off, so its coming on can be seen.
        lamp.SetActive(false);
        EventAgregator.AddListener(EventNames.LightCabine, (object on) => lit.Add(on));
        run.Host.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Without_an_intro_the_cab_starts_lit_and_the_lamps_come_on_after_a_second_without_the_switch()
    {
        var start = (walls.GetFloat("_R"), walls.GetFloat("_G"), walls.Shader);
        run.Host.StepSeconds(1.1f);
        var lampsOn = lamp.ActiveSelf;

        // The lamps are already on by themselves, yet the first press leaves them on and only the
        // second puts them out: the automatic start does not count as a press.
        cab.HeadLamp();
        var afterFirst = lamp.ActiveSelf;
        cab.HeadLamp();

        Assert.Equal((1f, 1f, MeshShader.Cab), start);
        Assert.True(lampsOn);
        Assert.True(afterFirst);
        Assert.False(lamp.ActiveSelf);
        Assert.True(lampsOff.ActiveSelf);
    }

    [Fact]
    public void The_light_fades_on_from_dark_and_off_to_the_dim_level_over_a_fifth_of_a_second_of_real_time()
    {
        Time.TimeScale = 0f;
        cab.SwitchLight();
        // Half of the 0.2 s fade, so the level should be near 0.5; the next 0.15 s carry it past
        // the end.
        run.Host.StepSeconds(0.1f);
        var halfway = walls.GetFloat("_R");
        run.Host.StepSeconds(0.15f);
        var on = (walls.GetFloat("_R"), walls.GetFloat("_G"), console.GetFloat("_B"), cab.res);

        cab.SwitchLight();
        run.Host.StepSeconds(0.3f);

        Assert.InRange(halfway, 0.35f, 0.65f);
        Assert.Equal((1f, 1f, 1f, false), on);
        // Off is dim, not black, and reddish: red stays at 0.3 while green and blue fall to 0.15.
        // The res flag is true in this state and false in full light.
        Assert.Equal((0.3f, 0.15f, 0.15f, true), (walls.GetFloat("_R"), walls.GetFloat("_G"), console.GetFloat("_B"), cab.res));
        Assert.Equal([true, false], lit);
        Assert.Equal((false, true), (cab.LightIndicator[0]!.ActiveSelf, cab.LightIndicator[1]!.ActiveSelf));
    }

    [Fact]
    public void Switching_off_during_a_fade_on_stops_it_and_fades_from_full_light()
    {
        cab.SwitchLight();
        run.Host.StepSeconds(0.1f);
        // The fade on is only half done here, yet the fade off starts from full light, so one step
        // later the level is still at least 0.85.
        cab.SwitchLight();
        run.Host.Step();
        var first = walls.GetFloat("_R");
        run.Host.StepSeconds(0.3f);

        Assert.InRange(first, 0.85f, 1f);
        Assert.Equal((0.3f, 0.15f), (walls.GetFloat("_R"), walls.GetFloat("_G")));
        // The event comes at the end of a fade, so the interrupted fade on reports nothing.
        Assert.Equal([false], lit);
    }

    [Fact]
    public void Entering_a_station_shows_the_lamps_off_indicator_without_touching_the_lamps()
    {
        run.Host.StepSeconds(1.1f);
        EventAgregator.Invoke(EventNames.EnterStation);
        // Both are on at once: the indicator follows the station while the lamps themselves keep
        // burning.
        var entered = (lampsOff.ActiveSelf, lamp.ActiveSelf);
        EventAgregator.Invoke(EventNames.ExitStation);

        Assert.Equal((true, true), entered);
        Assert.False(lampsOff.ActiveSelf);
    }

    [Fact]
    public void Disabling_the_cab_leaves_the_shared_materials_lit()
    {
        cab.SwitchLight();
        cab.SwitchLight();
        // The fade must end first, so that the materials are dim when the cab is disabled and the
        // return to 1 can be seen.
        run.Host.StepSeconds(0.3f);

        cab.Enabled = false;

        Assert.Equal((1f, 1f), (walls.GetFloat("_R"), walls.GetFloat("_G")));
    }
}
