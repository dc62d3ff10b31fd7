namespace Headway.Game.Menus;

/// <summary>The profile page's tabs.</summary>
public enum StateProfile
{
    Info = 0,
    Statistic = 1,
    Graphics = 2,
}
