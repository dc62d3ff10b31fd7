using Raylib_cs;

namespace Headway.Platform.Raylib;

/// <summary>A voice that loops or seeks plays from a stream of its own.</summary>
internal sealed class StreamVoice(Music music)
{
    public Music Music = music;
}

/// <summary>A one-shot plays as a cheap alias of its clip's decoded sound.</summary>
internal sealed class AliasVoice(Sound alias)
{
    public Sound Alias { get; } = alias;
}
