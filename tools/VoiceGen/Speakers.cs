using Headway.Game.Content;

namespace Headway.VoiceGen;

/// <summary>Which espeak-ng voice speaks for whom, at what pace and pitch.</summary>
internal static class Speakers
{
    public sealed record Speaker(string English, string Russian, int WordsPerMinute, int Pitch)
    {
        public string Voice(string language) => language == VoiceClips.Ru ? Russian : English;
    }

    public static Speaker Announcer(string voice) => voice == VoiceClips.Female
        ? new Speaker("en-gb+f3", "ru+f3", 160, 55)
        : new Speaker("en-gb+m3", "ru+m3", 160, 45);

    public static Speaker Dispatcher { get; } = new("en-gb+f4", "ru+f4", 170, 50);

    /// <summary>One per driver character, in the order of <see cref="VoiceClips.Drivers"/>.</summary>
    public static IReadOnlyList<Speaker> Drivers { get; } = [new("en-gb+m1", "ru+m1", 175, 35), new("en-us+m7", "ru+m7", 165, 60)];
}
