namespace Headway.Game.Menus;

/// <summary>The main menu's states.</summary>
public enum NMenuState
{
    Normal = 0,
    Settings = 1,
    Select = 2,
    Statistic = 3,
    Loading = 4,
    Exit = 5,
}
