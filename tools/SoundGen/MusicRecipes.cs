using Headway.Game.Content;

namespace Headway.SoundGen;

/// <summary>
/// The background music. A track is megabytes of samples from a few numbers, so it is not kept in git: the
/// game's build runs this tool with --music and writes the tracks beside the executable's content.
/// </summary>
internal static class MusicRecipes
{
    public static IReadOnlyDictionary<string, Func<float[]>> All { get; } = new Dictionary<string, Func<float[]>>
    {
        [MusicTracks.Menu[0]] = () => Sequencer.Track(64f, 90f, 220f, minor: false, arpeggioSteps: 8),
        [MusicTracks.Menu[1]] = () => Sequencer.Track(72f, 100f, 196f, minor: false, arpeggioSteps: 6),
        [MusicTracks.Game[0]] = () => Sequencer.Track(68f, 84f, 174.6f, minor: true, arpeggioSteps: 8),
        [MusicTracks.Game[1]] = () => Sequencer.Track(60f, 112f, 246.9f, minor: true, arpeggioSteps: 12),
    };
}
