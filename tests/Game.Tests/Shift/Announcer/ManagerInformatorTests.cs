/*
 * Checks which spawned head cars receive an announcer, where it is attached and what is logged
 * when its template is absent. Spawn instantiates a head car with a MainTrain and a
 * ManagerInformator, and the tests read the outcome from InformatorTrain and the run's log.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

public sealed class ManagerInformatorTests
{
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    [InlineData(1, false, true)]
    public void A_head_car_gets_the_announcer_when_driven_by_the_player_or_in_the_walking_mode(int mode, bool isPlayer, bool announced)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // Registered before Spawn, because the announcer is created from this template while the
        // car is being spawned.
        InformatorTemplate.Register(run.Host.Run.Resources);
        Stats.CharacterMode = mode;

        var train = Spawn(isPlayer);

        Assert.Equal(announced, train.InformatorTrain != null);
        if (announced)
        {
            Assert.Same(train.Transform, train.InformatorTrain!.Transform.Parent);
            // In mode 1 the announcer refers back to its train and sits at PassengerPosition; in
            // mode 0 it has no train reference and stays at the car's origin.
            Assert.Equal(mode == 1 ? train : null, train.InformatorTrain.train);
            Assert.Equal(mode == 1 ? ManagerInformator.PassengerPosition : Vector3.Zero, train.InformatorTrain.Transform.LocalPosition);
        }

        Assert.DoesNotContain(run.Logged.Entries, static e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Without_the_template_the_train_has_no_announcer_and_the_error_is_logged()
    {
        using var run = new GameRun();

        var train = Spawn(isPlayer: true);

        Assert.Null(train.InformatorTrain);
        Assert.Contains(run.Logged.Entries, static e => e.Level == LogLevel.Error && e.Message == "Информатор не загружен");
    }

    private static MainTrain Spawn(bool isPlayer)
    {
        var head = SceneObject.NewTemplate("Head");
        var template = head.AddComponent<MainTrain>();
        template.isPlayer = isPlayer;
        head.AddComponent<ManagerInformator>().trainThis = template;
        // Returns the copy's train, since the announcer is attached to the spawned car.
        return PlatformObject.Instantiate(head).GetComponent<MainTrain>()!;
    }
}
