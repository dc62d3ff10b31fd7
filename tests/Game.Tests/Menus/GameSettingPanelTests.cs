using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

public sealed class GameSettingPanelTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly List<ControlsType> announced = [];

    private readonly GameSettingPanel panel;

    public GameSettingPanelTests()
    {
        GameSettingPanel.onChangeControlls += announced.Add;
        panel = new SceneObject("Settings").AddComponent<GameSettingPanel>();
        panel.Speed = new SceneObject("Speed").AddComponent<Text>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Three_steps_forward_from_a_fresh_profile_go_round_the_three_levers()
    {
        panel.NextSpeed();
        panel.NextSpeed();
        panel.NextSpeed();

        Assert.Equal([ControlsType.FixedSlider, ControlsType.SwitchSlider, ControlsType.StandartSlider], announced);
        Assert.Equal(0, PlayerPrefsHelper.GetInt(GameSettingPanel.CycleKey, -1));
        Assert.Equal(0, Stats.GetTypeSpeed());
    }

    [Fact]
    public void One_step_back_from_a_fresh_profile_gives_the_switch_lever_and_shows_its_name()
    {
        panel.PrevSpeed();

        Assert.Equal([ControlsType.SwitchSlider], announced);
        Assert.Equal(2, Stats.GetTypeSpeed());
        Assert.Equal(Localizator.GetString("kv_controls3"), panel.Speed!.Content);
    }

    [Fact]
    public void A_stored_position_beyond_the_cycle_steps_forward_to_the_continuous_lever()
    {
        PlayerPrefsHelper.SetInt(GameSettingPanel.CycleKey, 7);

        panel.ChangeType(true);

        Assert.Equal([ControlsType.StandartSlider], announced);
        Assert.Equal(0, PlayerPrefsHelper.GetInt(GameSettingPanel.CycleKey, -1));
    }

    [Fact]
    public void When_it_starts_the_panel_shows_the_stored_scheme_and_announces_nothing()
    {
        Stats.SetTypeSpeed((int)ControlsType.FixedSlider);

        run.Host.Step();

        Assert.Empty(announced);
        Assert.Equal(Localizator.GetString("kv_controls2"), panel.Speed!.Content);
    }
}
