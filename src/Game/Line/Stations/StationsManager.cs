using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>The line's stations in line order: forward travel visits them from the first upward.</summary>
public class StationsManager : Component
{
    public static StationsManager? Instance;

    public List<Station> stations = [];

    /// <summary>After the last station comes the first again.</summary>
    public bool CircleLine;

    /// <summary>The station the player's train entered last.</summary>
    public Station? playerLastStation;

    static StationsManager() => Run.RegisterStaticReset(() => Instance = null);

    /// <summary>The station after; at the end of an open line the given one, and the first for one not on the line.</summary>
    public Station GetNextStation(Station station)
    {
        var i = stations.IndexOf(station);
        if (i < 0)
        {
            return stations.Count > 0 ? stations[0] : station;
        }

        return i + 1 < stations.Count ? stations[i + 1] : CircleLine ? stations[0] : station;
    }

    /// <summary>The station before; at the start of an open line the given one.</summary>
    public Station GetPrevStation(Station station)
    {
        var i = stations.IndexOf(station);
        if (i >= 1)
        {
            return stations[i - 1];
        }

        return CircleLine && stations.Count > 0 ? stations[^1] : stations.Count > 0 ? stations[0] : station;
    }

    /// <summary>The stations after the given one in line order; all of them for one not on the line.</summary>
    public List<Station> GetNextStations(Station station)
    {
        var i = stations.IndexOf(station);
        return stations.GetRange(i + 1, stations.Count - (i + 1));
    }

    /// <summary>The stations before the given one, nearest first; all, last first, for one not on the line.</summary>
    public List<Station> GetPreviosStations(Station station)
    {
        var i = stations.IndexOf(station);
        var before = stations.GetRange(0, i < 0 ? stations.Count : i);
        before.Reverse();
        return before;
    }

    /// <summary>The stations ahead of the player's train from the station it entered last; all while it has entered none.</summary>
    public List<Station> GetPlayerForwardStations()
    {
        if (playerLastStation == null)
        {
            return [.. stations];
        }

        var player = Train.player;
        var forward = player != null && player.routeFollower != null && player.routeFollower.forward;
        return forward ? GetNextStations(playerLastStation!) : GetPreviosStations(playerLastStation!);
    }

    /// <summary>The walking player's start station with its neighbours; empty when no station has the walking player.</summary>
    public List<Station> GetCharacterModeSpawnStations()
    {
        var i = stations.FindIndex(static s => s != null && s.playerPassanger != null);
        if (i < 0)
        {
            return [];
        }

        if (stations.Count == 1)
        {
            return [stations[0]];
        }

        if (i == 0)
        {
            return [stations[0], stations[1]];
        }

        return i == stations.Count - 1 ? [stations[i], stations[i - 1]] : [stations[i - 1], stations[i], stations[i + 1]];
    }

    protected override void Awake() => Instance = this;
}
