using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The connectivity service: the device's reachability, a callback form of it, and a check of a page on the
/// content server. Made on first use; kept across scene changes.
/// </summary>
public class InternetChecker : GenericSingletonClass<InternetChecker>
{
    public const string CheckPagePath = "/admin/files/check_connection.html";

    public string url = GameSettings.Current.ContentServerUrl(CheckPagePath);

    /// <summary>Seconds the page check may take.</summary>
    public int maxLoadTime = 10;

    public Action? OnSuccess = static () => { };

    public Action? OnFail = static () => { };

    public Routine? checkCoroutine;

    private HttpGetRequest? checkRequest;

    /// <summary>Asks the device each time; sends nothing.</summary>
    public static bool IsInternetEnabled => DeviceNetwork.IsReachable;

    public static void Check(Action Success, Action Fail) => Instance.InternetRequest(Success, Fail);

    /// <summary>Calls one of the two by reachability; the other stays stored until it is replaced.</summary>
    public void InternetRequest(Action Success, Action Fail)
    {
        OnSuccess = Success;
        OnFail = Fail;
        if (IsInternetEnabled)
        {
            InternetAvailable();
        }
        else
        {
            InternetIsNotAvailable();
        }
    }

    /// <summary>Checks the page; a check still running is stopped first and only the new one reports.</summary>
    public void CheckInternetConnection()
    {
        StopRoutine(checkCoroutine);
        checkRequest?.Abort();
        checkCoroutine = StartRoutine(CheckPage());
    }

    public void InternetAvailable()
    {
        var success = OnSuccess;
        OnSuccess = null;
        success?.Invoke();
    }

    public void InternetIsNotAvailable()
    {
        var fail = OnFail;
        OnFail = null;
        fail?.Invoke();
    }

    private IEnumerator CheckPage()
    {
        var request = HttpGetRequest.Send(url, TimeSpan.FromSeconds(maxLoadTime));
        checkRequest = request;
        yield return request;
        checkRequest = null;
        var unavailable = !string.IsNullOrEmpty(request.Error) || request.StatusCode is 400 or 502 || request.Data.Length == 0;
        if (unavailable)
        {
            InternetIsNotAvailable();
        }
        else
        {
            InternetAvailable();
        }
    }
}
