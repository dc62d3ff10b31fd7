namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>The name a station's walls carry: its text in the wanted language, else in English, else its key.</summary>
internal static class StationWallName
{
    public static string Of(LineFile line, StationInfo station, string languageToken)
    {
        var texts = line.localisation.FirstOrDefault(t => t.key == station.NameStation)?.texts;
        foreach (var token in new[] { languageToken, LineScenery.FallbackLanguage })
        {
            if (texts is not null && texts.TryGetValue(token, out var text) && MosaicFont.CanDraw(text))
            {
                return text;
            }
        }

        return MosaicFont.CanDraw(station.NameStation) ? station.NameStation : "";
    }
}
