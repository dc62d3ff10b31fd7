using Headway.Platform;

namespace Headway.Game.Tests;

public sealed class AchivementRecordsTests
{
    [Fact]
    public void The_game_has_a_record_for_every_achievement_it_counts_with_texts_in_both_languages()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Localizator.Init();

        var registry = AchivementRecords.BuildRegistry();

        Assert.Same(registry, AchivementController.Instance);
        Assert.Equal(11, registry.achivements.Select(a => a.id).Distinct().Count());
        Assert.All(registry.achivements, a => Assert.True(a.max_progress > 0, a.id));
        Assert.All(registry.achivements, a => Assert.True(Texts(a.localizeName) && Texts(a.localizeDecription), a.id));
    }

    private static bool Texts(string key) => Localizator.HasString(key, SystemLanguage.English) && Localizator.HasString(key, SystemLanguage.Czech);
}
