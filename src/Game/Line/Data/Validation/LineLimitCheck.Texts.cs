/*
 * Checks the name, string lengths and whole-number settings of a line against LineLimits, along
 * with the signals' speeds. CheckLine drives it: the iterators Ids and ResourcePaths flatten the
 * line into triples of owner, field and value, and Length tests each one as it is drawn.
 * CheckNumbers then does the same for the numbers, mostly through Whole. Breaches go to Error and
 * the walk continues. A new field that holds an id or a clip path is covered only once one of the
 * two iterators yields it.
 */
using System.Globalization;

namespace Headway.Game.Line;

internal sealed partial class LineLimitCheck
{
    private void CheckLine(LineFile line)
    {
        if (!LocalLines.IsLineName(line.name))
        {
            Error("name", $"the line's name is not a line name: 1 to {LineLimits.MaxNameLength} letters, digits, '-' and '_' ({nameof(LineLimits.MaxNameLength)})");
        }

        // Only the length is judged here; whether a reference leads to an existing object plays no
        // part.
        foreach (var (at, field, value) in Ids(line))
        {
            Length(at, field, value, LineLimits.MaxIdLength, nameof(LineLimits.MaxIdLength));
        }

        foreach (var (at, field, value) in ResourcePaths(line))
        {
            Length(at, field, value, LineLimits.MaxResourcePathLength, nameof(LineLimits.MaxResourcePathLength));
        }

        foreach (var text in line.localisation)
        {
            foreach (var (token, value) in text.texts)
            {
                // The token is a dictionary key from the line and may itself be too long, so it is
                // tested as well, and the next message prints it through Shown.
                Length(text.key, "a language token", token, LineLimits.MaxLanguageTokenLength, nameof(LineLimits.MaxLanguageTokenLength));
                Length(text.key, $"the {Shown(token)} text", value, LineLimits.MaxTextLength, nameof(LineLimits.MaxTextLength));
            }
        }

        foreach (var timetable in line.timetables)
        {
            // Held to the limit for texts, not to the one for ids.
            Length(timetable.id, "FinalShelude", timetable.FinalShelude, LineLimits.MaxTextLength, nameof(LineLimits.MaxTextLength));
        }

        CheckNumbers(line);
    }

    private void CheckNumbers(LineFile line)
    {
        var cars = line.scene.GameController.vagonCount;
        // Only the upper end is tested here, so a count of zero or less gives no message from this
        // method.
        if (cars > LineLimits.MaxCarsPerTrain)
        {
            Error("scene.GameController", $"vagonCount is {cars}, more than {nameof(LineLimits.MaxCarsPerTrain)} = {LineLimits.MaxCarsPerTrain}");
        }

        // At least 1, so a setting of 0 tickets is reported.
        Whole("scene.TicketsController", "MaxTickets", line.scene.TicketsController.MaxTickets, 1, LineLimits.MaxTickets, nameof(LineLimits.MaxTickets));
        foreach (var station in line.stations)
        {
            // Indexes start at 0, so the highest one allowed is one below the number of stations.
            // The message prints that reduced maximum beside the limit's name.
            Whole(station.id, "IndexStation", station.IndexStation, 0, LineLimits.MaxStations - 1, nameof(LineLimits.MaxStations));
        }

        // The negated range also picks out NaN, which a test for "zero or less, or above the
        // maximum" would miss.
        foreach (var signal in line.signals.Where(s => !(s.WarningSpeed > 0f && s.WarningSpeed <= LineLimits.MaxSpeedKmh)))
        {
            Error(signal.id, $"WarningSpeed is {Metres(signal.WarningSpeed)} km/h; it must be above 0 and at most {nameof(LineLimits.MaxSpeedKmh)} = {Metres(LineLimits.MaxSpeedKmh)}");
        }

        foreach (var timetable in line.timetables)
        {
            // Gathers the timetable's durations into one list of name and value, so that a single
            // loop applies the same range. Each value is judged alone, not their sum, and 0 is
            // allowed. Entries of a list share one name, so a message gives the value but not its
            // place in the list.
            var seconds = new[] { ("DepartureDelay", timetable.DepartureDelay), ("AllTimeSeconds", timetable.AllTimeSeconds) }
                .Concat(timetable.StationsStopTime.Select(s => ("StationsStopTime", s)))
                .Concat(timetable.AdditionalTime.Select(s => ("AdditionalTime", s)))
                .Concat(timetable.CheckPoints.SelectMany(c => new[] { ("TimeRemain", c.TimeRemain), ("StationStopSeconds", c.StationStopSeconds) }));
            foreach (var (field, value) in seconds)
            {
                Whole(timetable.id, field, value, 0, LineLimits.MaxSeconds, nameof(LineLimits.MaxSeconds));
            }
        }
    }

    /// <summary>
    /// Both ends are allowed: with a minimum of 1, the value 1 passes and 0 is reported. The
    /// limit's name is passed in because the maximum may be derived from it rather than equal to
    /// it.
    /// </summary>
    private void Whole(string at, string field, int value, int min, int max, string limit)
    {
        if (value < min || value > max)
        {
            Error(at, $"{field} is {value}; it must be from {min} to {max} ({limit})");
        }
    }

    /// <summary>
    /// Null passes, which lets the iterators yield optional fields without testing them first. An
    /// empty string passes too, and so does one of exactly the maximum length. The count is in
    /// UTF-16 units, so a character outside the basic plane, such as most emoji, counts as two.
    /// </summary>
    private void Length(string at, string field, string? value, int max, string limit)
    {
        if (value is not null && value.Length > max)
        {
            Error(at, $"{field} is {value.Length.ToString(CultureInfo.InvariantCulture)} characters long, more than {limit} = {max.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    // Every id and every reference to one; a reference longer than any id can only be a fault.
    private static IEnumerable<(string At, string Field, string? Value)> Ids(LineFile line)
    {
        var scene = line.scene;
        // Scene components have no id of their own, so their path in the line stands in as the
        // owner.
        yield return ("scene.TrainSpawnManager", "Spawner", scene.TrainSpawnManager.Spawner);
        foreach (var id in scene.StationsManager.stations)
        {
            yield return ("scene.StationsManager", "a station id", id);
        }

        foreach (var id in scene.BotsSpawnManager.botsSpawners)
        {
            yield return ("scene.BotsSpawnManager", "a spawner id", id);
        }

        foreach (var route in line.routes)
        {
            yield return (route.id, "id", route.id);
            foreach (var branch in route.routes)
            {
                yield return (route.id, "a branch route", branch.route);
            }

            foreach (var point in route.points)
            {
                yield return (point.id, "id", point.id);
                // A waypoint may carry several actions, each with none, one or two references;
                // they are all reported under the waypoint's id.
                foreach (var reference in point.components.SelectMany(References))
                {
                    yield return (point.id, reference.Field, reference.Value);
                }
            }
        }

        foreach (var station in line.stations)
        {
            yield return (station.id, "id", station.id);
            // This is a localisation key rather than a station's name in plain text, so it falls
            // under the id limit, as do the keys yielded at the end.
            yield return (station.id, "NameStation", station.NameStation);
            // A station without announcements yields null for both neighbours, which Length lets
            // pass.
            yield return (station.id, "InformatorStation.NextStation", station.InformatorStation?.NextStation);
            yield return (station.id, "InformatorStation.PrevStation", station.InformatorStation?.PrevStation);
            foreach (var enter in station.enters)
            {
                yield return (enter.id, "id", enter.id);
            }
        }

        foreach (var signal in line.signals)
        {
            yield return (signal.id, "id", signal.id);
            yield return (signal.id, "nextNode", signal.nextNode);
            yield return (signal.id, "previosNode", signal.previosNode);
            foreach (var parallel in signal.parallelNodes)
            {
                yield return (signal.id, "parallelNodes", parallel);
            }
        }

        foreach (var chain in line.signalRoutes)
        {
            yield return (chain.id, "id", chain.id);
            yield return (chain.id, "route", chain.route);
            foreach (var item in chain.Items)
            {
                yield return (chain.id, "Items", item);
            }
        }

        foreach (var spawner in line.spawners)
        {
            yield return (spawner.id, "id", spawner.id);
            yield return (spawner.id, "firstRoute", spawner.firstRoute);
            yield return (spawner.id, "firstRoutePoint", spawner.firstRoutePoint);
            yield return (spawner.id, "FirstStation", spawner.FirstStation);
            foreach (var timetable in spawner.timetables)
            {
                yield return (spawner.id, "timetables", timetable);
            }
        }

        foreach (var timetable in line.timetables)
        {
            yield return (timetable.id, "id", timetable.id);
            yield return (timetable.id, "SpawnerTrain", timetable.SpawnerTrain);
            foreach (var checkpoint in timetable.CheckPoints)
            {
                yield return (timetable.id, "Destination", checkpoint.Destination);
            }
        }

        foreach (var item in line.scenery)
        {
            yield return (item.id, "id", item.id);
        }

        foreach (var zone in line.curveZones)
        {
            yield return (zone.id, "id", zone.id);
        }

        foreach (var text in line.localisation)
        {
            yield return (text.key, "key", text.key);
        }
    }

    /// <summary>
    /// Picks out the ids that an action holds, by its type. An action type not listed gives an
    /// empty sequence and no message, so a new type that refers to something by id needs its own
    /// arm here.
    /// </summary>
    private static IEnumerable<(string Field, string? Value)> References(RouteActionInfo action) => action switch
    {
        ItemStationInfo station => [("se", station.se)],
        SemaphorPointInfo point => [("semItem", point.semItem)],
        ItemChangeRouteInfo change => [("newRoute", change.newRoute), ("newItemPoint", change.newItemPoint)],
        ItemChooseWayInfo choose => [("newRoute", choose.newRoute), ("newItemPoint", choose.newItemPoint)],
        ItemChangeCabineInfo cab => [("spawner", cab.spawner)],
        FireDepoInfo fire => [("FireWorkers", fire.FireWorkers)],
        _ => [],
    };

    /// <summary>
    /// Yields the sound clips of stations first, then those of waypoints. Paths have a limit of
    /// their own, which is why they are kept apart from Ids.
    /// </summary>
    private static IEnumerable<(string At, string Field, string? Value)> ResourcePaths(LineFile line)
    {
        foreach (var station in line.stations)
        {
            yield return (station.id, "ambience", station.ambience);
            var phrases = station.InformatorStation;
            // Three phrases, two voices and two languages make twelve values for each station, or
            // thirteen with the ambience. Missing phrases or voices come through as null and pass.
            // The four clips of one phrase share a label, so the message names the phrase but not
            // the voice or language.
            foreach (var (name, phrase) in new[] { ("NameStation", phrases?.NameStation), ("ChangeStation", phrases?.ChangeStation), ("ChangeLine", phrases?.ChangeLine) })
            {
                foreach (var sound in new[] { phrase?.Male, phrase?.Female })
                {
                    yield return (station.id, $"InformatorStation.{name} clip", sound?.Ru);
                    yield return (station.id, $"InformatorStation.{name} clip", sound?.En);
                }
            }
        }

        foreach (var point in line.routes.SelectMany(r => r.points))
        {
            foreach (var action in point.components)
            {
                // Only these two action types yield a path; the others fall through without one,
                // and a new type with a clip must be added here.
                switch (action)
                {
                    case ItemAudioInfo audio:
                        yield return (point.id, "itemAudio item", audio.item);
                        break;
                    case SoundRouteInfo sound:
                        yield return (point.id, "SoundRoute NameSound", sound.NameSound);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// Keeps an overlong token from flooding the message about its text. A token of exactly the
    /// limit is shown whole; a longer one is cut to the limit and gains an ellipsis, so the result
    /// can be one character over it.
    /// </summary>
    private static string Shown(string text) => text.Length <= LineLimits.MaxLanguageTokenLength ? text : text[..LineLimits.MaxLanguageTokenLength] + "…";
}
