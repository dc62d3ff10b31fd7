/*
 * Checks the game's real achievement records, with the shipped resources loaded for their texts.
 * One test builds the registry directly and inspects each record, and the other instantiates the
 * startup template and changes scene to see that the same registry stays.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Goals;

public sealed class AchivementRecordsTests
{
    [Fact]
    public void The_game_has_a_record_for_every_achievement_it_counts_with_texts_in_both_languages()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Localizator.Init();

        var registry = AchivementRecords.BuildRegistry();

        Assert.Same(registry, AchivementController.Instance);
        // Distinct ids are counted, so a duplicate cannot stand in for a missing record.
        Assert.Equal(11, registry.achivements.Select(a => a.id).Distinct().Count());
        // The maximum divides the progress when a share is worked out, so it must not be zero. The
        // id is passed along to name the failing record.
        Assert.All(registry.achivements, a => Assert.True(a.max_progress > 0, a.id));
        Assert.All(registry.achivements, a => Assert.True(Texts(a.localizeName) && Texts(a.localizeDecription), a.id));
    }

    [Fact]
    public void The_first_scene_makes_the_registry_with_every_record_and_it_outlives_the_scene()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        var template = StartupServices.Templates().Single(t => t.GetComponent<AchivementController>() != null);

        var registry = PlatformObject.Instantiate(template).GetComponent<AchivementController>()!;
        run.Host.Run.Scenes.LoadScene("next", _ => { });
        run.Host.Step(2);

        Assert.Same(registry, AchivementController.Instance);
        // Both sides are sorted by id because the registry may reorder its list by completion.
        Assert.Equal(AchivementRecords.All().Select(a => a.id).Order(), registry.achivements.Select(a => a.id).Order());
    }

    private static bool Texts(string key) => Localizator.HasString(key, SystemLanguage.English) && Localizator.HasString(key, SystemLanguage.Czech);
}
