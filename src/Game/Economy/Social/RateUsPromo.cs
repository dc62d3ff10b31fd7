using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// Asks for a rating after a number of menu visits. "Later" starts the count again; "No thanks" and a
/// rating end it. Without an openable address there is nothing to ask for, so the prompt never shows.
/// </summary>
public class RateUsPromo : Component
{
    public const string RatedKey = "Rated";

    public const string NumRatedKey = "NumRated";

    public int ShowRateNum = 5;

    public SceneObject? RateWindow;

    public string urlLink = "";

    public int temp;

    public bool OpenWindow;

    /// <summary>Whether an address can be opened at all: http and https only.</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public void CheckRate()
    {
        var n = PlayerPrefsHelper.GetInt(NumRatedKey, 0, 0, int.MaxValue - 1);
        temp = n + 1;
        PlayerPrefsHelper.SetInt(NumRatedKey, temp);
        if (n >= ShowRateNum)
        {
            OpenWindow = true;
            PlayerPrefsHelper.SetInt(RatedKey, 1);
        }
    }

    public void TryOpenRateUs()
    {
        // A prompt whose one action opens nothing would be a dead end.
        if (!OpenWindow || !IsOpenable(urlLink))
        {
            return;
        }

        OpenWindow = false;
        RateWindow?.SetActive(true);
    }

    public void OpenURL()
    {
        Run.Current.App.OpenUrl(urlLink);
        RateWindow?.SetActive(false);
    }

    public void Later()
    {
        PlayerPrefsHelper.SetInt(NumRatedKey, 0);
        PlayerPrefsHelper.DeleteKey(RatedKey);
        RateWindow?.SetActive(false);
    }

    public void NoThanks()
    {
        PlayerPrefsHelper.SetInt(RatedKey, 1);
        RateWindow?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!PlayerPrefsHelper.HasKey(RatedKey))
        {
            CheckRate();
        }
    }
}
