/*
 * Checks three parts of the cab's power-up: which models keep their light buttons, which events
 * the buttons raise, and how the engine's pitch climbs when switched on. Each test builds its own
 * GameRun and only the objects it needs. Two of them sample values at several moments, since the
 * change comes some time after the call or the spawn.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Train;

/// <summary>The cab's light buttons, matched to the player's model, their switches, and the engine's start-up pitch.</summary>
public sealed class CabPowerTests
{
    [Theory]
    [InlineData("81-740", true)]
    [InlineData("81-717", false)]
    public void A_model_without_light_buttons_gets_them_disabled_once_the_cab_has_started(string model, bool withoutLights)
    {
        using var run = new GameRun();
        var rig = new CabRig();
        var cab = rig.Cab;
        // Only names on this list lose their buttons: 81-740 is on it, 81-717 is not.
        cab.TrWithoutLight = ["81-740"];
        rig.Train(isPlayer: true, z: 100f).NameTrain = model;

        run.Host.StepSeconds(0.3f);
        // At 0.3 s even a listed model still has its buttons; by 0.6 s they must be off. Both
        // samples are needed to show the delay.
        var before = cab.LightsBtns.Select(i => i.Enabled).ToList();
        run.Host.StepSeconds(0.3f);

        Assert.Same(cab, SwitchCabine.Instance);
        Assert.All(before, Assert.True);
        Assert.All(cab.LightsBtns, i => Assert.Equal(!withoutLights, i.Enabled));
        Assert.All(cab.LightsBtns, i => Assert.Equal(!withoutLights, i.GetComponent<Button>()!.Interactable));
    }

    [Fact]
    public void The_light_buttons_raise_the_head_lamp_and_cab_light_switches()
    {
        using var run = new GameRun();
        var hud = new SceneObject("Hud");
        CabChangeHud.Build(hud.Transform);
        var raised = new List<string>();
        SwitchCabine.LightEvent += () => raised.Add("lamps");
        SwitchCabine.CabineLEvent += () => raised.Add("cab");
        SwitchCabine.StartEvent += () => raised.Add("start");
        var cab = hud.GetComponentInChildren<SwitchCabine>()!;

        // The buttons are pressed in list order, so the head lamps must come first and the cab
        // light second for the expected events to match.
        foreach (var image in cab.LightsBtns)
        {
            image.GetComponent<Button>()!.OnClick.Invoke();
        }

        cab.StartLightCab();

        Assert.Equal(["lamps", "cab", "start"], raised);
    }

    [Fact]
    public void Switching_the_engine_on_ramps_its_pitch_from_a_tenth_to_one_over_the_duration_in_real_time()
    {
        using var run = new GameRun();
        var engine = new SceneObject("Engine");
        var source = engine.AddComponent<AudioSource>();
        var enable = engine.AddComponent<EnableEngine>();
        enable.item = source;
        run.Host.Step();
        var idle = source.Pitch;
        // With game time frozen, the pitch can climb only on real time.
        Time.TimeScale = 0f;

        enable.StartEngine();
        // Read before any step: the drop from 1 to 0.1 happens in the call itself.
        var switchedOn = source.Pitch;
        run.Host.StepSeconds(1.5f);
        var halfway = source.Pitch;
        // At 3.5 s in all the ramp must be over and the pitch exactly 1.
        run.Host.StepSeconds(2f);

        Assert.Equal(1f, idle);
        Assert.Equal(0.1f, switchedOn);
        Assert.InRange(halfway, 0.45f, 0.55f);
        Assert.Equal(1f, source.Pitch);
    }
}
