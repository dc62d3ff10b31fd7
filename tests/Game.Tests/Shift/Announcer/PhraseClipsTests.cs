/*
 * Covers PhraseClips both directly, through Load and Sound, and through an AutoInformator told to
 * play a phrase without clips. Each test requests the same bad clip twice and counts the log
 * entries of warning level or higher, which shows whether a repeated request is reported again.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>A phrase whose clip is missing or unreadable stays silent and is reported once.</summary>
public sealed class PhraseClipsTests
{
    [Fact]
    public void A_missing_phrase_clip_plays_nothing_and_its_path_is_logged_once()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var audio = new RecordingAudioBackend();
        run.Host.Run.Audio.Backend = audio;
        UserSettings.ReadPrefs();
        var parent = new SceneObject("Phrases").Transform;

        var first = PhraseClips.Sound(parent, "Gone", "Sounds/Informator/Female/Ru/nowhere", "Sounds/Informator/Female/En/nowhere");
        var again = PhraseClips.Sound(parent, "Gone", "Sounds/Informator/Female/Ru/nowhere", "Sounds/Informator/Female/En/nowhere");
        var informator = new SceneObject("Informator").AddComponent<AutoInformator>();
        informator.NextStationMessage = new SceneObject("Next", parent).AddComponent<InformatorPhrase>();
        // Hands the empty sound to an announcer, so that playing it is tested as well as loading
        // it.
        informator.NextStationMessage.Female = first;
        run.Host.Step();
        EventAgregator.Invoke(EventNames.ClickInformator);
        run.Host.StepSeconds(3f);

        Assert.Null(again.En);
        Assert.Empty(audio.Played);
        Assert.Equal(1, run.Warnings("Sounds/Informator/Female/En/nowhere"));
        Assert.Equal(1, run.Warnings("Sounds/Informator/Female/Ru/nowhere"));
        // One entry for each language path; the second request and the attempt to play add none.
        Assert.Equal(2, run.Logged.Entries.Count(static e => e.Level >= LogLevel.Warning));
    }

    [Fact]
    public void An_unreadable_phrase_clip_plays_nothing_and_is_reported_once_even_after_the_resources_are_unloaded()
    {
        var root = Path.Combine(Path.GetTempPath(), "headway-phrase-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(root, "Sounds", "Informator", "Female", "En", "broken.wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The file exists but holds plain text, so it is found and then fails to decode, unlike a
        // missing clip.
        File.WriteAllText(file, "not a sound");
        try
        {
            using var run = new GameRun(resourcesRoot: root);

            var first = PhraseClips.Load("Sounds/Informator/Female/En/broken");
            // The memory of what was already reported has to survive this unload, or the next Load
            // would raise the count below.
            Resources.UnloadUnusedAssets();
            var again = PhraseClips.Load("Sounds/Informator/Female/En/broken");

            Assert.Equal((null, null), (first, again));
            Assert.Equal(2, run.Logged.Entries.Count(static e => e.Level >= LogLevel.Warning));
            Assert.All(run.Logged.Entries.Where(static e => e.Level >= LogLevel.Warning), static e => Assert.Contains("broken", e.Message, StringComparison.Ordinal));
        }
        finally
        {
            // The run is declared inside the try block, so it is disposed before its resource
            // folder is deleted.
            Directory.Delete(root, recursive: true);
        }
    }
}
