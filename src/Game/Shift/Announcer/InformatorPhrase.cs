using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>One announcer phrase in both voices; the stored voice picks one, the language of the texts its clip.</summary>
public class InformatorPhrase : Component
{
    public const string FemaleVoice = "female";

    public PhraseSound? Male;
    public PhraseSound? Female;

    /// <summary>Only the stored text "female" chooses the female voice: anything else is heard as the male one.</summary>
    public AudioClip? GetPhrase()
    {
        var voice = Stats.GetInformatorVoice() == FemaleVoice ? Female : Male;
        return voice != null ? voice.GetPhrase() : null;
    }
}
