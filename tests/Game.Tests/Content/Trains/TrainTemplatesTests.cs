/*
 * Checks the train templates for each named model in three stages: the model table matches the
 * list of names, the templates carry the parts that trains read, and trains built from them drive.
 * Registered supplies a run with the templates in its resources, LoadHead fetches a head car from
 * them, and SpawnFromTemplates couples two cars behind it. The parts and speed tests look at
 * templates without spawning them; the driving test puts a player train and a computer train into
 * one world.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

public class TrainTemplatesTests
{
    /// <summary>Every model the game names: the profile's speed table, the menu's logos, the bots' fallback and the Halloween line.</summary>
    private static readonly string[] Names =
    [
        "TatraT3", "81-717.5", "81-717.5M", "AYG-27", "81-7021", "KZ25", "81-720", "81-722", "2K19", "M200", "R-68",
        "BRC-482", "81-740", "81-540.2", "Santa", "Halloween", "81-717.2M", "81-707.E", "F76",
        "81-540.1", "DKZ15", "MF-01", "R-160", "81-714.6",
        "81-714.2",
        "HalloweenMoscow",
    ];

    /// <summary>
    /// Makes each name a test case of its own, so a failure points at the model.
    /// </summary>
    public static TheoryData<string> ModelNames => new(Names);

    [Fact]
    public void The_model_table_holds_each_named_model_once_and_nothing_else()
    {
        var names = TrainModels.All.Select(m => m.Name).ToList();

        // The sorted comparison below would also fail on a duplicate; this check makes it plain
        // that a repeated name is the cause.
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        // Sorting both sides makes the order of the table irrelevant, while a missing or an extra
        // model still fails.
        Assert.Equal(Names.Order(StringComparer.Ordinal), names.Order(StringComparer.Ordinal));
        Assert.Contains(TrainModels.BotFallback, names);
    }

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void Every_models_templates_load_and_carry_what_the_train_reads(string name)
    {
        using var run = Registered();
        // Single throws if the model is missing from the table or listed twice.
        var model = TrainModels.All.Single(m => m.Name == name);

        var player = LoadHead(run, TrainTemplatePaths.PlayerTrainPath(name));
        var bot = LoadHead(run, TrainTemplatePaths.BotTrainPath(name));
        var car = run.Host.Run.Resources.Load<SceneObject>(TrainTemplatePaths.PlayerVagonPath(name))!.GetComponent<VagonTrain>()!;

        Assert.True(player.isPlayer);
        Assert.False(bot.isPlayer);
        // Heads and cars are handled through their common Train type, so what follows must hold
        // for all three templates; parts found on heads alone are checked in the next loop.
        foreach (Train train in new Train[] { player, bot, car })
        {
            Assert.Equal(name, train.NameTrain);
            Assert.True(train.canMove);
            Assert.NotNull(train.vagonLink);
            Assert.NotNull(train.backLink);
            Assert.NotNull(train.stayCollider);

            // The standing area is also the box that counts and takes riders aboard; seats line the walls.
            Assert.NotNull(train.stayCollider!.GetComponent<PassangerInsideScan>());
            Assert.NotEmpty(train.SceneObject.GetComponentsInChildren<SitPoint>());
            Assert.NotNull(train.soundDoors);
            // The number is per side, and doorsPosition holds one entry per door pair, not per
            // door: with four doors a side, all three collections have four entries.
            Assert.Equal(model.DoorsPerSide, train.leftDoors.Length);
            Assert.Equal(model.DoorsPerSide, train.rightDoors.Length);
            Assert.Equal(model.DoorsPerSide, train.doorsPosition.Count);
            Assert.NotNull(train.GetComponent<Rigidbody>());
            Assert.NotNull(train.GetComponent<BoxCollider>());
            Assert.NotNull(train.GetComponent<TrainColor>());
            var crashTrigger = train.SceneObject.GetComponentInChildren<CrashCollider>()!;
            Assert.Equal((CrashCollider.CrashTag, true), (crashTrigger.Tag, crashTrigger.GetComponent<BoxCollider>()!.IsTrigger));
            var renderers = train.SceneObject.GetComponentsInChildren<MeshRenderer>();
            // One body plus the doors of both sides is the minimum: a model with four doors a side
            // needs at least 1 + 2 * 4 = 9 renderers.
            Assert.True(renderers.Count >= 1 + (2 * model.DoorsPerSide), "a body and its doors are drawn");
            Assert.All(renderers, r => Assert.Null(r.DrawnMesh!.Problem()));
        }

        foreach (var head in new[] { player, bot })
        {
            Assert.Equal(model.UnlockReverse, head.UnlockReverse);
            Assert.NotNull(head.PointFront);
            Assert.NotNull(head.GetComponent<RouteFollower>()!.target);
            Assert.NotNull(head.GetComponent<TrainEngine>());
            var crash = head.SceneObject.GetComponentInChildren<CrashTrain>()!;
            Assert.False(crash.depo);
            Assert.All([crash.crashSound, crash.fireSound], Assert.NotNull);
            SceneObject?[] effects = [crash.trashParticle, crash.bigTrashParticle, crash.cloudParticle, crash.smallSmokeParticle, crash.bigSmokeParticle, crash.flameParticle];
            // The condition is true for an effect that is already active or has no emitter, so
            // each effect must start switched off and be able to emit. A missing effect fails on
            // the member access.
            Assert.All(effects, e => Assert.False(e!.ActiveSelf || e.GetComponent<ParticleEmitter>() is null));
        }

        Assert.NotNull(player.SceneObject.GetComponentInChildren<TrainUserControls>());
        Assert.NotNull(player.SceneObject.GetComponentInChildren<TrainPassangerMood>());
        // The computer train must not carry user controls, since the same run can hold it next to
        // the player's train.
        Assert.Null(bot.SceneObject.GetComponentInChildren<TrainUserControls>());
        Assert.NotNull(car.GetComponent<VagonEngine>());
        Assert.NotNull(car.GetComponent<ReverseVagon>()!.Model);
    }

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void Every_models_top_speed_is_the_one_a_fresh_profile_stores_for_it(string name)
    {
        using var run = Registered();

        var authoredKph = LoadHead(run, TrainTemplatePaths.PlayerTrainPath(name)).GetComponent<TrainEngine>()!.maxSpeed;

        // The top speed exists both in the template and in the profile's table, and this keeps the
        // two equal for each model.
        Assert.Equal(Stats.GetSpeedTrain(name), authoredKph);
    }

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void Every_model_spawns_cleanly_as_a_player_train_and_as_a_computer_train_and_drives(string name)
    {
        using var run = Registered();

        var player = SpawnFromTemplates(run, TrainTemplatePaths.PlayerTrainPath(name), name, Vector3.Zero);
        // Placed 20 units to the side, because both trains drive along Z and would otherwise start
        // inside each other.
        var bot = SpawnFromTemplates(run, TrainTemplatePaths.BotTrainPath(name), name, new Vector3(20f, 0f, 0f));
        run.Host.StepPhysics(100);

        // The computer train is spawned second, so this also shows that it did not take over the
        // static player reference.
        Assert.True(Train.player == player);
        Assert.True(MainTrain.Inited);
        Assert.NotNull(bot.routeFollower);
        foreach (var head in new[] { player, bot })
        {
            // Both heads start at Z = 0, so passing 5 takes real movement and not just a settling
            // of the physics.
            Assert.True(head.Transform.Position.Z > 5f, "the head car drove forward");
            // The helper sets only mainTrain on a car, so the shared controller must come from the
            // cars' own code during the run.
            Assert.All(head.vagons, car => Assert.Same(head.trainController, car.trainController));
            // The array runs from the head backwards, so the second car must still trail the first
            // after driving forward.
            Assert.True(head.vagons[1].Transform.Position.Z < head.vagons[0].Transform.Position.Z);
        }

        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Registration has to come before any template path is loaded. The caller owns the returned
    /// run and disposes it with its using declaration.
    /// </summary>
    private static GameRun Registered()
    {
        var run = new GameRun();
        TrainTemplates.Register(run.Host.Run.Resources);
        return run;
    }

    /// <summary>
    /// An unknown path fails right here on the member access, whereas a template without a
    /// MainTrain gives null, which shows up only when the caller uses it.
    /// </summary>
    private static MainTrain LoadHead(GameRun run, string path) =>
        run.Host.Run.Resources.Load<SceneObject>(path)!.GetComponent<MainTrain>()!;

    /// <summary>Builds a two-car train from the templates the way the spawner does, with its target straight ahead.</summary>
    private static MainTrain SpawnFromTemplates(GameRun run, string headPath, string name, Vector3 at)
    {
        var head = PlatformObject.Instantiate(LoadHead(run, headPath).SceneObject, at, Quaternion.Identity).GetComponent<MainTrain>()!;
        var carTemplate = run.Host.Run.Resources.Load<SceneObject>(TrainTemplatePaths.PlayerVagonPath(name))!.GetComponent<VagonTrain>()!;
        var vagons = new Train[2];
        // Holds the vehicle the next car couples to. Car 0 is placed at the head's vagonLink and
        // follows its backLink, then becomes the front for car 1.
        Train front = head;
        for (var i = 0; i < vagons.Length; i++)
        {
            var car = PlatformObject.Instantiate(carTemplate.SceneObject, front.vagonLink!.Position, front.vagonLink.Rotation).GetComponent<VagonTrain>()!;
            // The car steers towards the back of the vehicle ahead, so the chain follows the head
            // without a target of its own on the line.
            car.GetComponent<VagonEngine>()!.target = front.backLink;
            car.mainTrain = head;
            vagons[i] = car;
            front = car;
        }

        // Assigned once both cars are linked, and before the caller's first physics step.
        head.vagons = vagons;
        var target = head.routeFollower!.target!;
        // Detached first, because as a child of the head it would move along with the train and
        // stay at the same distance.
        target.SetParent(null);
        // Measured from the spawn point, so the target lies straight ahead on the train's own X: a
        // train at (20, 0, 0) heads for (20, 0, 500).
        target.Position = at + new Vector3(0f, 0f, 500f);
        head.trainController!.target = target;
        head.trainController.speed = 10f;
        return head;
    }
}
