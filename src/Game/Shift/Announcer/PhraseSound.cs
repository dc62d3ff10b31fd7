using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>One recorded phrase in two languages; Russian players hear <see cref="Ru"/>, everyone else <see cref="En"/>.</summary>
public class PhraseSound : Component
{
    public AudioClip? Ru;
    public AudioClip? En;

    /// <summary>The clip for the language of the texts; null when that language has none, which plays nothing.</summary>
    public AudioClip? GetPhrase() => Localizator.DefaultLanguage == SystemLanguage.Russian ? Ru : En;
}
