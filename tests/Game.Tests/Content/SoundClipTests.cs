/*
 * Checks the shipped sound files against the names the code uses. The theories run once per clip
 * or loop listed in GeneratedSoundClips and look at format, length, silence, lookup by name and
 * the seam of a loop. The impact clip gets its own test for its closing knock, and a last test
 * compares the folder on disk with the combined name lists. Sample checks work on raw 16-bit
 * values.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

public sealed class SoundClipTests
{
    public static TheoryData<string> Clips => [.. GeneratedSoundClips.All];

    public static TheoryData<string> Loops => [.. GeneratedSoundClips.Loops];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_the_game_names_ships_as_a_short_mono_sound_the_player_finds_by_name(string path)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        var clip = Resources.Load<AudioClip>(path);
        var player = new SceneObject("SoundPlayer").AddComponent<SoundPlayer>();

        Assert.NotNull(clip);
        Assert.Equal((1, 22050), (clip.Channels, clip.Frequency));
        // Loops and the impact may last up to 4 seconds, other clips half a second; the lower
        // bound catches an empty clip.
        Assert.InRange(clip.LengthSeconds, 0.01f, GeneratedSoundClips.Loops.Contains(path) || path == CrashTrain.ImpactClip ? 4f : 0.5f);
        Assert.True(clip.HasSamples);
        // A clip of pure zeros would pass the length and HasSamples checks, so one non-zero sample
        // is required.
        Assert.Contains(clip.Int16Samples!, static s => s != 0);
        // Two models' door clips share their names; the player keeps the one found first, in path order.
        var firstOfName = GeneratedSoundClips.All.Where(p => p.EndsWith("/" + clip.Name, StringComparison.Ordinal)).Order(StringComparer.Ordinal).First();
        Assert.Same(Resources.Load<AudioClip>(firstOfName), SoundPlayer.sounds![clip.Name]);
        Assert.DoesNotContain(run.Logged.Entries, static e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_from_its_end_into_its_start_with_no_step_larger_than_inside_the_clip(string path)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        var samples = Resources.Load<AudioClip>(path)!.Int16Samples!;
        var largestStep = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        }

        // The jump from the last sample back to the first may be no larger than a jump between
        // neighbours. For 0, 300, 500, 200 the largest step is 300 and the wrap is 200, which
        // passes.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
    }

    [Fact]
    public void The_impacts_last_second_stands_alone_as_a_knock_after_a_quiet_lead_in()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        var clip = Resources.Load<AudioClip>(CrashTrain.ImpactClip)!;
        var samples = clip.Int16Samples!;
        // Turns seconds into a sample index, which works directly because the clip is mono. In a 4
        // second clip at 22050 Hz, a knock of one second would begin at sample 66150.
        var knockFrom = (int)((clip.LengthSeconds - CrashTrain.KnockSeconds) * clip.Frequency);
        // The cast to int matters: Math.Abs on a short throws for -32768, which is a valid sample.
        int Peak(int from, int to) => samples[from..to].Max(static s => Math.Abs((int)s));

        Assert.Equal(4f, clip.LengthSeconds, 0.01f);
        // Compares the fifth of a second before the knock with the half second after its start. If
        // the knock peaks at 20000, the lead-in must stay below 2000.
        Assert.True(Peak(knockFrom - (clip.Frequency / 5), knockFrom) < Peak(knockFrom, knockFrom + (clip.Frequency / 2)) / 10, "the knock starts out of silence");
        Assert.True(Peak(knockFrom, samples.Length) > short.MaxValue / 10, "the knock is heard");
    }

    [Fact]
    public void Every_shipped_sound_is_one_the_game_names()
    {
        // Rewrites each file path into the form the code uses: relative to the resources folder,
        // without extension and with forward slashes. The comparison then fails both for a file
        // nobody names and for a name without a file.
        var shipped = Directory.EnumerateFiles(Path.Combine(RepoFolders.Resources, "Sounds"), "*", SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(RepoFolders.Resources, f), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

        Assert.Equal(GeneratedSoundClips.All.Concat(VoiceClipLint.AllClips).Concat(SoundManager.AllClips).Order(StringComparer.Ordinal), shipped);
    }
}
