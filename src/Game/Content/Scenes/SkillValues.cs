using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>
/// The career's authored thresholds: the mean trip's experience and a factor per level that grows by 0.05,
/// so level 1 takes about two trips at the lowest density and level 59 about three hundred.
/// </summary>
public static class SkillValues
{
    public const float MiddlePassCount = 46f;

    public const float FirstFactor = 2f;

    public const float FactorStep = 0.05f;

    /// <summary>The scene's skill keeper with its thresholds worked out.</summary>
    public static UtilSkill Add()
    {
        var skill = new SceneObject(nameof(UtilSkill)).AddComponent<UtilSkill>();
        skill.MiddlePassCount = MiddlePassCount;
        for (var level = 1; level < UtilSkill.LevelCount; level++)
        {
            skill.DifficultLevel[level] = FirstFactor + (FactorStep * (level - 1));
        }

        skill.CheckNewInterval();
        return skill;
    }
}
