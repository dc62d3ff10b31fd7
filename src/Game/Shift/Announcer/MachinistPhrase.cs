using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>One radio phrase of the drivers: an entry per driver character, each in both languages.</summary>
public class MachinistPhrase : Component
{
    public PhraseSound[] Machinists = [];

    /// <summary>The clip of driver <paramref name="numCharacter"/>; a character the phrase lacks says nothing.</summary>
    public AudioClip? GetPhrase(int numCharacter)
    {
        if (numCharacter < 0 || numCharacter >= Machinists.Length)
        {
            return null;
        }

        var machinist = Machinists[numCharacter];
        return machinist != null ? machinist.GetPhrase() : null;
    }
}
