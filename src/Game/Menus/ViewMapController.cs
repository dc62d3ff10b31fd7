using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The line map: it keeps the chosen map and the selected line, shared by every view of the map screen.</summary>
public class ViewMapController : Component
{
    /// <summary>The map last chosen or opened; none until a map button is used.</summary>
    public static MapLineData? MapStaticData;

    /// <summary>The selected line's index in the map's lines.</summary>
    public static int CurIndex;

    static ViewMapController() => Run.RegisterStaticReset(static () => (MapStaticData, CurIndex) = (null, 0));

    /// <summary>The line bundle that starting the game opens: the selected line's level id. A map must be chosen.</summary>
    public static string GetSelectedLevel() => MapStaticData!.dataLines[CurIndex].idLevelToLoad;
}
