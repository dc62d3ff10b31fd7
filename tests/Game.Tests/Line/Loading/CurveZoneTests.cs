/*
 * Tests a curve zone in two ways: by calling its trigger callbacks by hand on a small built line,
 * and by letting the physics steps raise them on the shipped line game0. In both, the result is
 * read from `isTurn` and `speedLimit` on a train's mood component. The first test shows the zone a
 * player's train and a computer train, to prove that the second stays unmarked. The second also
 * logs what touches the zone, to prove that seats do not.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>A curve zone of the line file stands as a trigger that marks the player's hard-braking watcher.</summary>
public sealed class CurveZoneTests
{
    [Fact]
    public void The_zone_stands_as_a_trigger_and_marks_only_the_players_watcher_while_inside()
    {
        using var run = new GameRun();
        var line = LineFixture.Valid() with
        {
            curveZones = [new CurveZoneInfo { id = "sharp", box = new BoxInfo { center = new Vector3(0f, 0f, 60f), size = new Vector3(8f, 6f, 40f) }, speedLimit = 40f }],
        };
        LineLoader.Build(line);
        var zone = PlatformObject.FindObjectOfType<TrainPassangerMoodSpeedLimiter>()!;
        var player = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 0);
        // The callbacks receive a collider, not a train, so the body hangs under the same player
        // object whose `mood` is set here.
        var watcher = new SceneObject("PassengerMood", player.Transform).AddComponent<TrainPassangerMood>();
        player.mood = watcher;
        var body = new SceneObject("Body", player.Transform).AddComponent<BoxCollider>();
        var bot = TrainRig.Spawn(TrainRig.HeadTemplate(), TrainRig.CarTemplate(), 0, new Vector3(20f, 0f, 0f));
        bot.mood = new SceneObject("PassengerMood", bot.Transform).AddComponent<TrainPassangerMood>();
        var botBody = new SceneObject("Body", bot.Transform).AddComponent<BoxCollider>();
        run.Host.Step();

        Assert.True(zone.SceneObject.GetComponent<BoxCollider>()!.IsTrigger);
        ((Component)zone).OnTriggerStay(body);
        ((Component)zone).OnTriggerStay(botBody);
        // Copied before the exit, because the exit clears `isTurn` and the 40 from the line could
        // no longer be checked together with it.
        var inside = (watcher.isTurn, watcher.speedLimit);
        ((Component)zone).OnTriggerExit(body);

        Assert.Equal((true, 40f), inside);
        Assert.False(watcher.isTurn);
        Assert.False(bot.mood.isTurn);
    }

    [Fact]
    public void On_game0_the_player_s_head_car_standing_in_a_curve_is_marked_through_its_body_not_its_seats()
    {
        using var run = new GameRun();
        LineScenes.OpenShippedGame0(run, traffic: 0);
        var zone = PlatformObject.FindObjectsOfType<TrainPassangerMoodSpeedLimiter>().Single(z => z.SceneObject.Name == "curve-AB");
        var head = Train.player!;
        var touched = new List<string>();
        // Handed over before physics runs, so the list gathers the names of objects that enter
        // during the two steps below.
        zone.SceneObject.AddComponent<TriggerLog>().entered = touched;

        head.Transform.Position = zone.Transform.Position with { Y = 0f };
        head.Transform.Rotation = zone.Transform.Rotation;
        run.Host.StepPhysics(2);

        Assert.True(head.mood!.isTurn);
        Assert.Equal(65f, head.mood.speedLimit);
        Assert.DoesNotContain("Seat", touched);
        Assert.DoesNotContain("StandingArea", touched);
    }

    private sealed class TriggerLog : Component
    {
        public List<string> entered = [];

        protected internal override void OnTriggerEnter(Collider other) => entered.Add(other.SceneObject.Name);
    }
}
