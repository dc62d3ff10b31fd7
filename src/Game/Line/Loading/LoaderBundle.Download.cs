using System.Collections;
using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

public partial class LoaderBundle
{
    /// <summary>The loading screen's text when the content server gives no answer.</summary>
    public const string ServerUnreachableKey = "bundle_server_unreachable";

    /// <summary>The version file holds one number: an answer longer than this is not one, whatever follows.</summary>
    public const long MaxVersionBytes = 256;

    private const int ShownBodyLength = 40;

    /// <summary>A version file's body: one decimal integer, white space around it and a sign allowed.</summary>
    public static bool TryReadVersion(string body, out int version) =>
        int.TryParse(body, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out version);

    // The server's number is stored before the bundle arrives; a higher one empties the whole cache first.
    private IEnumerator GetServerVersion()
    {
        var version = HttpGetRequest.Send(urlGetVersion, GameSettings.Current.DownloadTimeout, MaxVersionBytes);
        yield return version;
        if (version.ErrorUnlessOk is { } failed)
        {
            var detail = $"{failed} ({urlGetVersion})";
            // No answer at all: the player is told the server is out of reach, not just a socket's words.
            if (version.StatusCode == 0)
            {
                Log.Error(detail);
                ShowError(Localizator.GetString(ServerUnreachableKey) + "\n" + detail);
            }
            else
            {
                Fail(DownloadFailedKey, detail);
            }

            yield break;
        }

        var body = version.Text;
        Log.Info("Найдено ==>" + LogText.Shown(body, ShownBodyLength));
        if (!TryReadVersion(body, out var fromServer))
        {
            Fail(DownloadFailedKey, $"The line version at {urlGetVersion} is not a whole number: \"{LogText.Shown(body.Trim(), ShownBodyLength)}\"");
            yield break;
        }

        versionFromServer = fromServer;
        var key = LastVersionKey + currentPlatformBundle;
        if (PlayerPrefsHelper.GetInt(key, 0) < versionFromServer)
        {
            Log.Info("Clear Cache");
            BundleCache.ClearCache();
        }

        PlayerPrefsHelper.SetInt(key, versionFromServer);
        FetchBundle();
    }

    private void FetchBundle()
    {
        var url = GameSettings.Current.ContentServerUrl(BundleFolder + "/" + nameBundle);
        request = BundleRequest.GetAssetBundle(url, nameBundle, versionFromServer, GameSettings.Current.DownloadTimeout, GameSettings.Current.MaxBundleBytes);
        Log.Info("Запрос создан и отправлен.");
        StartRoutine(Watch());
    }

    // Ends at the first error: by then the request is aborted and released, and nothing here touches it again.
    private IEnumerator Watch()
    {
        CheckConnection();
        CheckErrors();
        while (request is not null)
        {
            if (request.IsDone)
            {
                CheckErrors();
                if (request is not null)
                {
                    OpenDownloaded(request.GetBundle()!);
                    request.Dispose();
                    request = null;
                }

                yield break;
            }

            DownloadProgress(request.DownloadProgress);
            yield return null;
        }
    }

    private void CheckErrors()
    {
        if (request?.Error is not { } error)
        {
            return;
        }

        Log.Error($"Line bundle {nameBundle}: {error}");
        ShowError(Localizator.GetString(request.LineRefused ? LineRefusedKey : DownloadFailedKey) + "\n" + error);
        errorsFound = true;
        request.Abort();
        request.Dispose();
        request = null;
    }

    // A downloaded line's scene must be named like the line it was asked for.
    private void OpenDownloaded(LineAssetBundle bundle)
    {
        if (bundle.SceneName != nameBundle)
        {
            bundle.Unload(true);
            Fail(LineRefusedKey, $"The line bundle {nameBundle} holds the scene {bundle.SceneName}, not {nameBundle}");
            return;
        }

        if (BundleContainer.Instance != null)
        {
            BundleContainer.Instance.AssetScene = bundle;
        }

        LoadScene(bundle, nameBundle);
    }
}
