namespace Headway.Game.Foundation;

/// <summary>
/// Resource paths of the interface's and the stations' short effects under "Sounds". The trains' clips sit
/// with the components that play them; <c>GeneratedSoundClips</c> lists them all for tools/SoundGen.
/// </summary>
public static class SoundClips
{
    /// <summary>A short tick for buttons and levers.</summary>
    public const string Click = "Sounds/UI/click";

    /// <summary>Two falling notes for a notice on screen.</summary>
    public const string Notification = "Sounds/UI/notification";

    /// <summary>A platform beep.</summary>
    public const string Beep = "Sounds/Station/beep";

    /// <summary>A bell-like chime for station ambience.</summary>
    public const string Chime = "Sounds/Station/chime";

    /// <summary>A platform's murmur of waiting people, heard while the player's train stands there; it loops.</summary>
    public const string PlatformMurmur = "Sounds/Station/murmur";

    public static IReadOnlyList<string> All { get; } = [Click, Notification, Beep, Chime, PlatformMurmur];
}
