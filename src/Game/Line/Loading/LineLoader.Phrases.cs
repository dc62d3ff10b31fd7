/*
 * Builds the announcer's phrases of the stations in two passes over the line file. The first hangs
 * a phrase object under each station that has phrases, and the second links those objects to their
 * neighbours, which may come later in the file. The stations themselves must already be in the
 * table.
 */
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;

public sealed partial class LineLoader
{
    /// <summary>Gives each station what the announcer says of it, then links the neighbours once all stand.</summary>
    private void AddStationPhrases()
    {
        foreach (var info in line.stations)
        {
            if (info.InformatorStation is not { } phrases)
            {
                continue;
            }

            var station = objects.Stations[info.id];
            var phrase = new SceneObject(nameof(Station.InformatorStation), station.Transform).AddComponent<StationPhrase>();
            phrase.LeftPlatform = phrases.LeftPlatform;
            phrase.NameStation = Informator(phrase.Transform, nameof(StationPhrase.NameStation), phrases.NameStation);
            phrase.ChangeStation = Informator(phrase.Transform, nameof(StationPhrase.ChangeStation), phrases.ChangeStation);
            phrase.ChangeLine = Informator(phrase.Transform, nameof(StationPhrase.ChangeLine), phrases.ChangeLine);
            station.InformatorStation = phrase;
        }

        foreach (var info in line.stations)
        {
            // Only stations given a phrase object in the first pass are linked; the others keep a
            // null InformatorStation.
            if (objects.Stations[info.id].InformatorStation is { } phrase && info.InformatorStation is { } phrases)
            {
                phrase.NextStation = Neighbour(phrases.NextStation, info.id);
                phrase.PrevStation = Neighbour(phrases.PrevStation, info.id);
            }
        }
    }

    /// <summary>
    /// An absent phrase stays null; otherwise each voice passes its Russian and English clip as a
    /// pair, male before female.
    /// </summary>
    private static InformatorPhrase? Informator(Transform parent, string name, InformatorPhraseInfo? info) =>
        info is null ? null : PhraseClips.Informator(parent, name, (info.Male.Ru, info.Male.En), (info.Female.Ru, info.Female.En));

    /// <summary>
    /// Gives the neighbour's phrases, not the neighbour. The result is null when no station is
    /// found or when that station has no phrases of its own.
    /// </summary>
    private StationPhrase? Neighbour(string? id, string stationId) =>
        Find(objects.Stations, id, $"station {stationId}'s announcer")?.InformatorStation;
}
