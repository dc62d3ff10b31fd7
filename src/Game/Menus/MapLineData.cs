namespace Headway.Game.Menus;

/// <summary>A map: a network of lines, listed in the order the map's selection moves through them.</summary>
public class MapLineData
{
    public string idMap = "";

    public List<LineParamsData> dataLines = [];

    public string IdMap => idMap;

    public List<LineParamsData> DataLines => dataLines;
}
