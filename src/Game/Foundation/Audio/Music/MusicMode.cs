namespace Headway.Game.Foundation;

/// <summary>Which list the music player draws its next track from.</summary>
public enum MusicMode
{
    None = 0,
    Menu = 1,
    Game = 2,
}
