using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Goals;

/// <summary>The game's achievements and the registry object that holds them for the whole run.</summary>
public static class AchivementRecords
{
    /// <summary>Every achievement, with the progress that unlocks it.</summary>
    public static List<Achivement> All() =>
    [
        Record("young_explorer", 4),
        Record("designer", 1),
        Record("shaker", 10),
        Record("savior", 1),
        Record("rebel", 1),
        Record("persuasion_skills", 3),
        Record("noise_maker", 50),
        Record("favorite_train", 20),
        Record("exemplary_driver", 10),
        Record("breaking_the_wall", 1),
        Record("blackout", 5),
    ];

    /// <summary>The registry's template, which the first scene's platform start makes once per run.</summary>
    public static SceneObject Template()
    {
        var template = SceneObject.NewTemplate(nameof(AchivementController));
        var registry = template.AddComponent<AchivementController>();
        registry.achivements = All();
        registry.notification = AchivToast.Build(template.Transform);
        return template;
    }

    /// <summary>Makes the registry, kept across scene changes.</summary>
    public static AchivementController BuildRegistry()
    {
        var obj = new SceneObject(nameof(AchivementController));
        obj.SetActive(false);
        var registry = obj.AddComponent<AchivementController>();
        registry.achivements = All();
        obj.SetActive(true);
        return registry;
    }

    private static Achivement Record(string id, int maxProgress) => new()
    {
        id = id,
        localizeName = "achiv_" + id,
        localizeDecription = "achiv_" + id + "_desc",
        max_progress = maxProgress,
        openIcon = Resources.Load<Sprite>(MenuIcons.AchivOpen),
        closeIcon = Resources.Load<Sprite>(MenuIcons.AchivClosed),
    };
}
