using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The second, simpler loader, in the scene "Loading": after a pause in real time it loads the stored scene with
/// its activation held until the load reaches 0.9, and tells its views each change of progress.
/// </summary>
public class LoadSceneController : Component
{
    public const string SceneName = "Loading";

    public const float HoldProgress = 0.9f;

    /// <summary>The scene a scene button stored; it keeps its last value for the rest of the run.</summary>
    public static string NextSceneLoad = "Menu";

    /// <summary>Seconds of real time before the load starts.</summary>
    public float DelayPreLoad = 3f;

    private float loadProgress;

    static LoadSceneController() => Run.RegisterStaticReset(static () => NextSceneLoad = "Menu");

    /// <summary>Raised with the new progress each time it changes, never twice in a row for one value.</summary>
    public event Action<float> onSceneProgressLoadChanged = delegate { };

    public float LoadProgress
    {
        get => loadProgress;
        set
        {
            if (value != loadProgress)
            {
                loadProgress = value;
                onSceneProgressLoadChanged(value);
            }
        }
    }

    protected override void Start() => StartRoutine(LoadNext());

    private IEnumerator LoadNext()
    {
        yield return Wait.RealSeconds(DelayPreLoad);
        var operation = Run.Current.Scenes.LoadSceneAsync(NextSceneLoad);
        if (operation is null)
        {
            yield break;
        }

        operation.AllowSceneActivation = false;
        while (!operation.IsDone)
        {
            LoadProgress = operation.Progress;
            if (operation.Progress >= HoldProgress)
            {
                operation.AllowSceneActivation = true;
            }

            yield return null;
        }
    }
}
