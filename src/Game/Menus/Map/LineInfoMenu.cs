using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>A line's record on the map screen: pictures, name, figures and stations.</summary>
public class LineInfoMenu : Component
{
    public List<Sprite?> PhotosStation = [];

    public string NameLineKey = "";

    public int LenghtLine;

    public int PassangersTraffic;

    public int NumStations;

    public int TargetLevel;

    public bool VipStations;

    public bool AccessRoute;

    public List<string> Stations = [];

    public List<string> NameStations = [];
}
