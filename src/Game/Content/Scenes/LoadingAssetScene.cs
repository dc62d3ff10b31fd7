using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>
/// "loadingAsset": opens the chosen line. The usual loading label, the download bar, and the error window that
/// shows what went wrong before the menu comes back.
/// </summary>
public static class LoadingAssetScene
{
    public static void Build()
    {
        var canvas = SceneLook.Screen();
        var usual = SceneLook.Label(canvas.Transform, "UsualLoad", Localizator.GetString("loading_line"), 44, 60f);
        usual.SceneObject.AddComponent<NULoadingLabel>();

        var download = UiFactory.Rect("DownloadObject", canvas.Transform);
        download.FillParent();
        SceneLook.Label(download.Transform, "Label", Localizator.GetString("loading_download"), 28, -50f, SceneLook.Dim);
        var bar = SceneLook.Bar(download.Transform, "BarDownload", -10f);

        // Shows the download is alive while its size is still unknown.
        SceneLook.Bar(download.Transform, "WorkingBar", -40f).SceneObject.AddComponent<InfiniteBar>().speed = 0.8f;

        var error = UiFactory.Rect("ErrorWindow", canvas.Transform);
        error.FillParent();
        var errorText = SceneLook.Label(error.Transform, "ErrorCode", Localizator.GetString("bundle_error") + "\n", 32, 0f);
        errorText.RectTransform.SizeDelta = new System.Numerics.Vector2(1600f, 400f);
        error.SceneObject.SetActive(false);

        var screen = new SceneObject(nameof(InterfaceBundle)).AddComponent<InterfaceBundle>();
        screen.UsualLoad = usual.SceneObject;
        screen.DownloadObject = download.SceneObject;
        screen.ErrorWindow = error.SceneObject;
        screen.ErrorCode = errorText;
        screen.BarDownload = bar;

        new SceneObject(nameof(LoaderBundle)).AddComponent<LoaderBundle>();
    }
}
