namespace Headway.Game.Menus;

/// <summary>How a carousel sizes its cards: the canvas's size, or an authored size with a gap.</summary>
public enum SizeTypes
{
    Fullscreen = 0,
    Custom = 1,
}
