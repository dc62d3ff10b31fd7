using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>
/// The screen of "loadingAsset": the download bar, and on an error the error window with the error added to its
/// text, followed 6 s later by the menu. A second error is added after the first and sets the return again.
/// </summary>
public class InterfaceBundle : Component
{
    public const float ReturnSeconds = 6f;

    public SceneObject? UsualLoad;

    public SceneObject? DownloadObject;

    public SceneObject? ErrorWindow;

    /// <summary>The error window's text; the error follows its authored content.</summary>
    public Text? ErrorCode;

    public Image? BarDownload;

    public void LoadMenu() => CustomLevelLoader.LoadLevel(MenuSceneName);

    protected override void OnEnable()
    {
        LoaderBundle.DownloadProgress += OnProgress;
        LoaderBundle.ShowError += OnError;
    }

    protected override void OnDisable()
    {
        LoaderBundle.DownloadProgress -= OnProgress;
        LoaderBundle.ShowError -= OnError;
    }

    private const string MenuSceneName = "menu";

    private void OnProgress(float progress)
    {
        if (BarDownload != null)
        {
            BarDownload.FillAmount = progress;
        }
    }

    private void OnError(string error)
    {
        UsualLoad?.SetActive(false);
        DownloadObject?.SetActive(false);
        ErrorWindow?.SetActive(true);
        if (ErrorCode != null)
        {
            ErrorCode.Content += error;
        }

        Invoke(nameof(LoadMenu), ReturnSeconds);
    }
}
