using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>
/// Fills the walking mode's start window with the chosen line's stations each time it opens: the line that
/// ships with the game is read from its bundle, with the station names it brings.
/// </summary>
public class PreGameLineStations : Component
{
    public PreGameWindow? window;

    protected override void OnEnable()
    {
        if (window == null)
        {
            return;
        }

        var line = Stats.LevelAsset;
        window.SetGamePlaySettings(StationsOf(line), Stats.GameTrainName, line);
    }

    // A line that is not on this device yet shows no stations; its start still loads it.
    private static List<string> StationsOf(string line)
    {
        var opened = LocalLines.Open(Run.Current.App.DataFolders.ContentPath, line);
        if (opened.Line is not { } file)
        {
            return [];
        }

        foreach (var text in file.localisation)
        {
            Localizator.AddTexts(text.key, text.texts);
        }

        return [.. file.stations.OrderBy(static s => s.IndexStation).Select(static s => s.NameStation)];
    }
}
