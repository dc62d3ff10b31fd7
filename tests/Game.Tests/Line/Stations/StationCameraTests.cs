/*
 * Builds each shipped line, stands the player's train at the mark of every platform boundary and
 * projects points of its cars into the station camera to see whether they fall inside the picture.
 * StandAt places the train without driving it, and InView does the projection with plain
 * trigonometry, so no rendering is needed. Each station camera is switched on for its own check
 * and off again before the next one.
 */
using System.Numerics;
using Headway.LineBuilder;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The station camera frames the player's train at every platform, each way, and keeps it in view.</summary>
public sealed class StationCameraTests
{
    public static TheoryData<string> Lines => ["game0", "game1"];

    [Theory]
    [MemberData(nameof(Lines))]
    public void At_every_platform_the_station_camera_frames_the_whole_player_train_and_keeps_it(string name)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.GameTrainName = "81-717.5";
        var line = name == "game0" ? Game0Line.Build().Line : Game1Line.Build().Line;
        LineObjects? objects = null;
        run.Host.Run.Scenes.LoadScene(line.name, _ => objects = LineSceneBuilder.Build(line));
        // The load callback fills objects during the load, so it and the player's train are read
        // only after these steps.
        run.Host.Step(2);
        run.Host.StepSeconds(1.1f);
        var player = Train.player!;

        foreach (var enter in objects!.StationEnters.Values)
        {
            StandAt(player, enter.Target!);
            var cams = StationCam.Of(enter.station!)!;
            cams.SceneObject.SetActive(true);
            // Frames of zero length let the camera update while the train stands still; checking
            // after each one catches a view that is right at first and then drifts.
            for (var frame = 0; frame < 3; frame++)
            {
                run.Host.Run.Frame(0f);
                var camera = cams.Cams[0].GetComponent<Camera>()!;
                foreach (var car in player.vagons.Prepend(player))
                {
                    // Points 8 m either side of the car's middle span 16 m of the 20 m given to
                    // each car, at 1.8 m above its origin.
                    foreach (var end in new[] { -8f, 0f, 8f })
                    {
                        var point = car.Transform.Position + (car.Transform.Forward * end) + (Vector3.UnitY * 1.8f);
                        Assert.True(InView(camera, point), $"{name} {enter.SceneObject.Name}: {car.SceneObject.Name} at {end} m is out of the station camera's view");
                    }
                }
            }

            cams.SceneObject.SetActive(false);
        }
    }

    // The head car stands at the mark, its cars in a line behind it along the mark's direction.
    private static void StandAt(MainTrain train, Transform mark)
    {
        // Cars follow at 20 m spacing: the head at the mark, the next car 20 m behind it, the
        // third 40 m.
        var back = -mark.Forward;
        var at = mark.Position;
        foreach (var car in train.vagons.Prepend(train))
        {
            car.Transform.SetPositionAndRotation(at, mark.Rotation);
            at += back * 20f;
        }
    }

    private static bool InView(Camera camera, Vector3 point)
    {
        // The inverse rotation turns the offset into camera space, where Z is the depth ahead.
        // Points less than 1 m ahead count as unseen, which also keeps the later divisions away
        // from zero.
        var local = Vector3.Transform(point - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
        if (local.Z < 1f)
        {
            return false;
        }

        // FieldOfView is the full vertical angle in degrees, so dividing by 360 gives the half
        // angle in radians. At 60 degrees the tangent is about 0.577 vertically and 1.026 across a
        // 16:9 picture; the 0.95 factor then keeps points off the outer 5 percent.
        var tanVertical = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var tanHorizontal = tanVertical * 16f / 9f;
        return MathF.Abs(local.X / local.Z) < tanHorizontal * 0.95f && MathF.Abs(local.Y / local.Z) < tanVertical * 0.95f;
    }
}
