using System.Collections;
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The line map: it keeps the chosen map and the selected line, shared by every view of the map screen.</summary>
public class ViewMapController : Component
{
    /// <summary>Where the authored maps are registered; the first one stands in while no map was chosen.</summary>
    public const string MapsFolder = "Maps";

    /// <summary>The map last chosen or opened; none until a map button is used.</summary>
    public static MapLineData? MapStaticData;

    /// <summary>The selected line's index in the map's lines.</summary>
    public static int CurIndex;

    /// <summary>The parent of the map objects this view creates.</summary>
    public Transform? pointTransform;

    /// <summary>The map objects created so far, one per map template.</summary>
    public List<SceneObject> poolMaps = [];

    static ViewMapController() => Run.RegisterStaticReset(static () =>
    {
        (MapStaticData, CurIndex) = (null, 0);
        ChangeLineParams = delegate { };
        UpdateSchemeHandler = delegate { };
    });

    /// <summary>Raised with the newly selected line.</summary>
    public static event Action<LineParamsData> ChangeLineParams = delegate { };

    /// <summary>Raised after the selection moved.</summary>
    public static event Action UpdateSchemeHandler = delegate { };

    /// <summary>
    /// The line bundle that starting the game opens: the selected line's level id. With no map chosen the first
    /// authored map stands in, so the map screen opened from elsewhere still starts a line.
    /// </summary>
    public static string GetSelectedLevel()
    {
        var map = MapStaticData ?? FirstAuthoredMap();
        if (map == null || map.dataLines.Count == 0)
        {
            return Stats.LocalLevelAsset;
        }

        return map.dataLines[Math.Clamp(CurIndex, 0, map.dataLines.Count - 1)].idLevelToLoad;
    }

    /// <summary>The first map registered under <see cref="MapsFolder"/>, or none.</summary>
    public static MapLineData? FirstAuthoredMap() => Resources.LoadAll<MapLineData>(MapsFolder).FirstOrDefault();

    /// <summary>Moves the selection one line on or back, round the ring.</summary>
    public void OnChangeLineClick(bool next)
    {
        var lines = (MapStaticData ?? FirstAuthoredMap())?.dataLines;
        if (lines == null || lines.Count == 0)
        {
            return;
        }

        CurIndex = next ? (CurIndex + 1 > lines.Count - 1 ? 0 : CurIndex + 1) : (CurIndex - 1 < 0 ? lines.Count - 1 : CurIndex - 1);
        ChangeLineParams(lines[CurIndex]);
        UpdateSchemeHandler();
    }

    /// <summary>Shows the map's object, created once per template, and redraws the views for the selected line.</summary>
    public void OpenMap(MapLineData? data)
    {
        if (data == null)
        {
            return;
        }

        var shown = data.mapPrefab != null ? poolMaps.Find(map => map.Name == data.mapPrefab.Name) : null;
        poolMaps.ForEach(static map => map.SetActive(false));
        if (shown != null)
        {
            shown.SetActive(true);
        }
        else if (data.mapPrefab != null)
        {
            shown = Instantiate(data.mapPrefab, pointTransform);
            shown.Name = data.mapPrefab.Name;
            poolMaps.Add(shown);
        }

        MapStaticData = data;
        if (data.dataLines.Count > 0)
        {
            ChangeLineParams(data.dataLines[Math.Clamp(CurIndex, 0, data.dataLines.Count - 1)]);
        }
    }

    protected override void OnEnable()
    {
        CurIndex = 0;
        StartRoutine(OpenSoon());
    }

    private IEnumerator OpenSoon()
    {
        yield return Wait.RealSeconds(0.1f);
        OpenMap(MapStaticData ?? FirstAuthoredMap());
    }
}
