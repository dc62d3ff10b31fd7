namespace Headway.Game.Menus;

/// <summary>One line of a map.</summary>
public class LineParamsData
{
    /// <summary>The line bundle that starting the game on this line opens.</summary>
    public string idLevelToLoad = "";

    public string IdLevelToLoad => idLevelToLoad;
}
