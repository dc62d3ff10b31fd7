/*
 * Exercises small platform components on bare scene objects, without loading a line. The counters
 * are static values, one of which a component resets on being added; the door lines are computed
 * from door positions in one call; the ambience copies the volume setting when a frame runs, so
 * its test steps the host before each reading.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The small platform parts: the counters, the door marker lines and the ambience's volume.</summary>
public sealed class StationCountersTests
{
    [Fact]
    public void The_distance_grows_by_what_is_set_and_the_station_count_starts_again_with_each_line_scene()
    {
        using var run = new GameRun();
        DistanceCounter.AllDistance = 5;
        // Setting AllDistance adds to the total, so two equal assignments of 5 give 10 rather than
        // 5.
        DistanceCounter.AllDistance = 5;
        StationsCounter.StationsPerSession = 3;

        new SceneObject("Counter").AddComponent<StationsCounter>();

        Assert.Equal(10, DistanceCounter.allDistance);
        Assert.Equal(0, StationsCounter.StationsPerSession);
    }

    /// <summary>
    /// Both cases end with the first usable door at 2 and so expect the same lines. In the first,
    /// doors at 0, 2, 6 and 11 lose the one at 0 as reference, giving 6 - 2 = 4 and 11 - 2 = 9. In
    /// the second, the door made at -2 is removed before spawning, leaving 2, 6 and 11.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 4f, 9f })]
    [InlineData(2f, new[] { 4f, 9f })]
    public void Door_lines_lie_along_the_platform_at_each_door_after_the_first_and_a_door_at_the_origin_is_no_reference(float firstZ, float[] expected)
    {
        using var run = new GameRun();
        var car = new SceneObject("Car").AddComponent<VagonTrain>();
        car.doorsPosition = [.. new[] { firstZ == 0f ? 0f : -2f, 2f, 6f, 11f }.Select(z => Door(car, z))];
        if (firstZ != 0f)
        {
            car.doorsPosition.RemoveAt(0);
        }

        var spawner = new SceneObject("Lines").AddComponent<StationDoorsLineSpawner>();
        spawner.linePrefab = SceneObject.NewTemplate("Line");

        spawner.SpawnLines([car]);

        // Offsets measured along the car's Z come out as X positions of the lines.
        Assert.Equal(expected, spawner.linePositions.Select(p => p.X));
        Assert.Equal(expected.Length, spawner.Transform.ChildCount);
    }

    [Fact]
    public void The_ambience_follows_the_sound_volume_every_frame()
    {
        using var rig = new SoundRig(soundVolume: 0.3f);
        var obj = new SceneObject("Ambience");
        var source = obj.AddComponent<AudioSource>();
        obj.AddComponent<StationAmbience>();
        rig.Host.Step();
        Assert.Equal(0.3f, source.Volume);

        UserSettings.SetSoundVolume(0.8f);
        rig.Host.Step();

        Assert.Equal(0.8f, source.Volume);
    }

    private static Transform Door(Train car, float z)
    {
        var door = new SceneObject("Door", car.Transform).Transform;
        door.Position = new Vector3(0f, 0f, z);
        return door;
    }
}
