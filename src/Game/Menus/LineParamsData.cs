using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>One line of a map: its look, its figures and the player level from which it is open.</summary>
public class LineParamsData
{
    public Color colorLine = Color.White;

    /// <summary>The line bundle that starting the game on this line opens.</summary>
    public string idLevelToLoad = "";

    /// <summary>The short label shown on the map.</summary>
    public string idLineInterface = "";

    public string localizeNameLine = "";

    public int passangersLine;

    public int numStations;

    /// <summary>Metres.</summary>
    public int lenghtLine;

    /// <summary>The displayed player level (stored level + 1) from which the line is open.</summary>
    public int targetLevel;

    public Color ColorLine => colorLine;

    public string IdLevelToLoad => idLevelToLoad;

    public string IdLineInterface => idLineInterface;

    public string LocalizeNameLine => Localizator.GetString(localizeNameLine);

    public int PassangersLine => passangersLine;

    public int NumStations => numStations;

    public int LenghtLine => lenghtLine;

    public int TargetLevel => targetLevel;

    /// <summary>Whether a player at a stored level may drive the line.</summary>
    public bool IsOpenAt(int storedLevel) => storedLevel + 1 >= targetLevel;
}
