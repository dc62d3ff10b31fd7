using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>A map: a network of lines, listed in the order the map's selection moves through them.</summary>
public class MapLineData
{
    /// <summary>The map's scene object; its name identifies the map's instance.</summary>
    public SceneObject? mapPrefab;

    public string idMap = "";

    public List<LineParamsData> dataLines = [];

    public SceneObject? MapPrefab => mapPrefab;

    public string IdMap => idMap;

    public List<LineParamsData> DataLines => dataLines;
}
