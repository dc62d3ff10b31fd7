namespace Headway.Game.Menus;

/// <summary>The in-game menu's states.</summary>
public enum NGameMenuState
{
    Normal = 0,
    Pause = 1,
    Win = 2,
    Loss = 3,
    Loading = 4,
}
