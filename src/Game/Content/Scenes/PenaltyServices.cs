using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>The shift's fail list and the excuse note's manager, one each in every line scene.</summary>
public static class PenaltyServices
{
    public static FailContainer Build()
    {
        var fails = new SceneObject(nameof(FailContainer)).AddComponent<FailContainer>();
        new SceneObject(nameof(ExcuseManager)).AddComponent<ExcuseManager>();
        return fails;
    }
}
