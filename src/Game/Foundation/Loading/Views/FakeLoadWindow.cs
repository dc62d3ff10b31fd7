using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The pre-load window: each time it shows, it loads <see cref="NextSceneName.NameScene"/> 2 s later.</summary>
public class FakeLoadWindow : Component
{
    public const float DelaySeconds = 2f;

    protected override void OnEnable() => StartRoutine(LoadLater());

    private static IEnumerator LoadLater()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        CustomLevelLoader.LoadLevel(NextSceneName.NameScene);
    }
}
