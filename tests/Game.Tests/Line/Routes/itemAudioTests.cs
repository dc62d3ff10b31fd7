/*
 * Checks that an itemAudio action plays its clip through the shared props sound source for the
 * player's train, and stays silent for a computer train or with sound off. The constructor turns
 * sound on at full volume and creates the sound manager, after the GameRun field has set up the
 * running game.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

public sealed class itemAudioTests : IDisposable
{
    private const string Clip = "Sounds/Props/switch";

    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    private readonly PropsSoundManager props;

    public itemAudioTests()
    {
        UserSettings.soundEnabled = true;
        UserSettings.soundVolume = 1f;
        props = new SceneObject("Props").AddComponent<PropsSoundManager>();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A pitch of 0.1 and a volume of 0 count as unset and become 0.65 and 1. Values just beyond
    /// them, 0.2 and 0.01, are kept.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0.65f, 1f)]
    [InlineData(0.2f, 0.5f, 0.2f, 0.5f)]
    [InlineData(1.2f, 0.01f, 1.2f, 0.01f)]
    public void The_players_train_hears_the_clip_once_with_unset_values_made_good(float pitch, float volume, float playedPitch, float playedVolume)
    {
        var player = SignalRig.Train(isPlayer: true);
        var action = new SceneObject("Point").AddComponent<itemAudio>();
        (action.item, action.pitch, action.volume) = (Clip, pitch, volume);

        action.Activate(player);

        var source = props.SoundItem!;
        Assert.True(source.IsPlaying && !source.Loop);
        Assert.Same(Resources.Load<AudioClip>(Clip), source.Clip);
        Assert.Equal((playedPitch, playedVolume), (source.Pitch, source.Volume));
        // The corrected values are also written back to the action, not just passed to the source.
        Assert.Equal((playedPitch, playedVolume), (action.pitch, action.volume));
    }

    [Fact]
    public void A_computer_train_or_sound_off_plays_nothing()
    {
        var bot = SignalRig.Train(isPlayer: false);
        var player = SignalRig.Train(isPlayer: true, at: new System.Numerics.Vector3(0f, 0f, 100f));
        var action = new SceneObject("Point").AddComponent<itemAudio>();
        (action.item, action.pitch, action.volume) = (Clip, 0.1f, 0f);

        action.Activate(bot);
        // The state is copied here because the second activation could change it. An untouched
        // pitch of 0.1 shows that a computer train is turned away before the values are corrected.
        var afterBot = (props.SoundItem!.IsPlaying, action.pitch);
        UserSettings.soundEnabled = false;
        action.Activate(player);

        Assert.Equal((false, 0.1f), afterBot);
        Assert.False(props.SoundItem.IsPlaying);
    }
}
