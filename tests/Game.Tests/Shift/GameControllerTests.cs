using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Shift;

public class GameControllerTests
{
    [Fact]
    public void A_scene_without_a_controller_gets_one_named_GameController_with_the_defaults()
    {
        using var run = new GameRun();

        var controller = GameController.Instance;

        Assert.Equal("_GameController", controller.SceneObject.Name);
        Assert.Same(controller, GameController.Instance);
        Assert.Equal(0, controller.vagonCount);
        Assert.True(controller.speedHelp && controller.activateHelp && controller.OcclusionCamera);
        Assert.False(controller.SkyboxCamera);
    }

    [Fact]
    public void The_scenes_own_controller_is_found_and_a_destroyed_one_is_replaced()
    {
        using var run = new GameRun();
        var authored = new SceneObject("Shift").AddComponent<GameController>();
        authored.vagonCount = 4;

        Assert.Same(authored, GameController.Instance);
        PlatformObject.Destroy(authored.SceneObject);
        run.Host.Step();

        Assert.NotSame(authored, GameController.Instance);
        Assert.Equal(0, GameController.Instance.vagonCount);
    }

    [Fact]
    public void SetHelpSpeed_copies_the_help_flag()
    {
        using var run = new GameRun();
        var controller = GameController.Instance;
        controller.activateHelp = false;

        controller.SetHelpSpeed();

        Assert.False(controller.speedHelp);
    }
}
