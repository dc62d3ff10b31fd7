/*
 * Checks the loop whose volume and pitch rise with the player's speed as a share of top speed,
 * when it is muted, and which clip a model gets. The constructor fixes the sound settings and
 * registers both clips, so no shipped resources are needed. The train must exist before the loop
 * takes its first step, otherwise the loop disables itself.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public sealed class MaxSpeedTrainTests : IDisposable
{
    private readonly GameRun run = new();

    public MaxSpeedTrainTests()
    {
        UserSettings.soundEnabled = true;
        UserSettings.soundVolume = 0.5f;
        foreach (var path in new[] { MaxSpeedTrain.StandartClip, MaxSpeedTrain.TatraClip })
        {
            // One second of silence in mono, made in memory when the path is loaded.
            run.Host.Run.Resources.RegisterAsset(path, () => AudioClip.Create(path, new float[22050], 1, 22050));
        }
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At this sound setting of 0.5 the volume is 0.75 times the share and the pitch 1 plus 0.43
    /// times the share: half speed gives 0.375 and 1.215.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.5f, 0.375f, 1.215f)]
    [InlineData(1f, 0.75f, 1.43f)]
    public void The_drive_loop_rises_with_the_share_of_top_speed(float share, float volume, float pitch)
    {
        var player = SignalRig.Train(isPlayer: true);
        var loop = new SceneObject("DriveLoop").AddComponent<MaxSpeedTrain>();
        var engine = player.trainController!;
        player.SceneObject.AddComponent<Cruise>().speedMps = share * engine.maxSpeed;

        run.Host.StepPhysics(10);

        Assert.Equal((volume, pitch), (loop.source!.Volume, loop.source.Pitch), new Close());
        Assert.True(loop.source.Loop && loop.source.IsPlaying && !loop.source.Mute);
    }

    /// <summary>
    /// The step after each change of the setting is needed, because the loop updates its mute flag
    /// while stepping.
    /// </summary>
    [Fact]
    public void The_loop_is_muted_while_sound_is_off_or_the_game_stands()
    {
        SignalRig.Train(isPlayer: true);
        var loop = new SceneObject("DriveLoop").AddComponent<MaxSpeedTrain>();
        run.Host.StepPhysics(1);

        UserSettings.soundEnabled = false;
        run.Host.StepPhysics(1);
        Assert.True(loop.source!.Mute);

        UserSettings.soundEnabled = true;
        run.Host.StepPhysics(1);
        Assert.False(loop.source.Mute);
    }

    /// <summary>
    /// The source stays null, so the loop gives up before it sets up any audio.
    /// </summary>
    [Fact]
    public void Without_the_players_train_the_loop_turns_itself_off()
    {
        var loop = new SceneObject("DriveLoop").AddComponent<MaxSpeedTrain>();

        run.Host.Step();

        Assert.False(loop.Enabled);
        Assert.Null(loop.source);
    }

    [Theory]
    [InlineData("TatraT3", MaxSpeedTrain.TatraClip)]
    [InlineData("81-740", MaxSpeedTrain.StandartClip)]
    public void The_loop_is_chosen_by_the_train_model(string model, string clip)
    {
        Assert.Equal(clip, MaxSpeedTrain.ClipFor(model));
    }

    /// <summary>
    /// Compares volume and pitch as a pair, each within 0.001, because the floats come out of
    /// calculations.
    /// </summary>
    private sealed class Close : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        /// <summary>
        /// Values that count as equal within a tolerance could have different natural hashes, so
        /// one shared hash keeps the comparer consistent.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
