/*
 * Loads the shipped game0 line in a chosen language and looks up its station names through
 * Localizator. The stations hold keys, not display text, so the lookup works only after the line's
 * load has brought its strings in.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>Station names are the line's own localisation keys, shown in the player's language once the line loads.</summary>
public sealed class StationNameTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip");

    [Theory]
    [InlineData(SystemLanguage.English, "Foundry")]
    [InlineData(SystemLanguage.Czech, "Slévárna")]
    public void Game0s_station_names_come_from_its_line_file_in_both_languages(SystemLanguage language, string foundry)
    {
        using var run = new GameRun(language: language, resourcesRoot: GameRun.ShippedResources);
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.GameTrainName = StationRig.Model;
        var line = LineBundle.Read(Shipped).Line!;

        LineScenes.Load(run, line);

        // The last station is the sample with a known text in each language; the check over all
        // stations then asks only that a string exists for that language.
        var last = StationsManager.Instance!.stations[^1];
        Assert.Equal(foundry, Localizator.GetString(last.NameStation));
        Assert.All(StationsManager.Instance.stations, s => Assert.True(Localizator.HasString(s.NameStation, language), s.NameStation));
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level >= LogLevel.Error);
    }
}
