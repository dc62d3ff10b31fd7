/*
 * Compares the scene's station order and spawner choices with the objects the line defines, and
 * checks the station names and neighbours and the line's texts. CheckScene and CheckTexts do not
 * depend on each other; both look ids up in the shared index and add to the shared errors.
 * RequireText also serves the timetable check.
 */
namespace Headway.Game.Line;

public sealed partial class LineValidator
{
    private void CheckScene()
    {
        var scene = line.scene;
        if (scene.GameController.vagonCount < 1)
        {
            Error("scene.GameController", $"vagonCount is {scene.GameController.vagonCount}; a train needs at least one car behind its head car");
        }

        // The three tests that follow make the order name each station of the line exactly once:
        // none unknown, none repeated, none left out.
        var order = scene.StationsManager.stations;
        foreach (var id in order.Where(id => !index.Stations.ContainsKey(id)))
        {
            Error("scene.StationsManager", $"stations names unknown station '{id}'");
        }

        // Grouping gives one error for each repeated id, however often it occurs: the order A, B,
        // A, A reports A once.
        foreach (var id in order.GroupBy(id => id, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key))
        {
            Error("scene.StationsManager", $"stations names '{id}' more than once");
        }

        foreach (var station in line.stations.Where(s => !order.Contains(s.id, StringComparer.Ordinal)))
        {
            Error(station.id, "the station is not in the line's station order");
        }

        var player = scene.TrainSpawnManager.Spawner;
        if (!index.Spawners.ContainsKey(player))
        {
            Error("scene.TrainSpawnManager", $"Spawner names unknown spawner '{player}'");
        }

        foreach (var id in scene.BotsSpawnManager.botsSpawners)
        {
            // The spawner must be found before its flag can be read. The player's spawner is
            // refused here even if it has spawnBots set.
            if (!index.Spawners.TryGetValue(id, out var bot))
            {
                Error("scene.BotsSpawnManager", $"botsSpawners names unknown spawner '{id}'");
            }
            else if (!bot.spawnBots || id == player)
            {
                Error(id, "a computer-train spawner must have spawnBots set and must not be the player's spawner");
            }
        }
    }

    private void CheckTexts()
    {
        foreach (var station in line.stations)
        {
            RequireText(station.id, station.NameStation, "NameStation");
            // A station without InformatorStation yields two nulls here, and a null neighbour is
            // passed over.
            foreach (var neighbour in new[] { station.InformatorStation?.NextStation, station.InformatorStation?.PrevStation })
            {
                if (neighbour is not null && !index.Stations.ContainsKey(neighbour))
                {
                    Error(station.id, $"InformatorStation names unknown station '{neighbour}'");
                }
            }
        }

        // Languages other than EN may be absent, but one that is present with a null text is
        // refused.
        foreach (var text in line.localisation.Where(t => !t.texts.ContainsKey("EN") || t.texts.Values.Any(v => v is null)))
        {
            Error(text.key, "a line text needs at least its EN text, and no text may be null");
        }
    }

    private void RequireText(string at, string key, string field)
    {
        if (!index.Texts.ContainsKey(key))
        {
            Error(at, $"{field} '{key}' has no text in the line's localisation");
        }
    }
}
