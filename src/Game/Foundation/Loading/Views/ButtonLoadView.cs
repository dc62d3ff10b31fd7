using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// A button of the second loader pair: it stores its scene and opens "Loading" once; later clicks only store
/// the scene again.
/// </summary>
public class ButtonLoadView : Component
{
    public const string NoTargetError = "Нет таргет айди для следующей сцены";

    public string NextSceneId = "";

    public Button? button;

    public bool isLocked;

    public virtual void OnButtonLevelClicked()
    {
        if (string.IsNullOrWhiteSpace(NextSceneId))
        {
            Log.Error(NoTargetError);
            return;
        }

        LoadSceneController.NextSceneLoad = NextSceneId;
        if (!isLocked)
        {
            Run.Current.Scenes.LoadSceneAsync(LoadSceneController.SceneName);
        }

        isLocked = true;
    }

    protected override void Awake()
    {
        isLocked = false;
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnButtonLevelClicked);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(OnButtonLevelClicked);
}
