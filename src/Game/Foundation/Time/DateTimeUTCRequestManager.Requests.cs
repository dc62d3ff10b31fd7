using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

public partial class DateTimeUTCRequestManager
{
    public void Request()
    {
        if (!GameSettings.Current.TimeServices.HasWorldClock)
        {
            // No service to ask: the device's clock is the answer, so the timed bonuses still get a time.
            Apply(DeviceClock.UtcNow);
            return;
        }

        if (requestThroughAsync)
        {
            RequestAsync();
        }
        else
        {
            StartRoutine(RequestRoutine());
        }
    }

    /// <summary>Applies a world-clock body; an empty one changes nothing, one that cannot be read throws.</summary>
    public void GetServerTime(string? response)
    {
        if (string.IsNullOrEmpty(response))
        {
            return;
        }

        var record = ServerTime.Read(response);
        serverTime = record;
        Apply(record.CurrentUtc());
    }

    private void Apply(DateTime utc)
    {
        currentDateTime = utc;
        IsLoadedConfig = true;
        ConfigLoadTimeSinceStartup = Time.RealTimeSinceStartup;
        Volatile.Read(ref sendDate)?.Invoke(currentDateTime);
    }

    private IEnumerator RequestRoutine()
    {
        yield return null;
        var services = GameSettings.Current.TimeServices;
        HttpGetRequest request;
        try
        {
            request = HttpGetRequest.Send(URL, services.RequestTimeout);
        }
        catch (Exception e)
        {
            StoreLog.LogException(e);
            yield break;
        }

        yield return request;
        try
        {
            GetServerTime(TimeRequest.Deliver(request, URL, logSuccess: true));
        }
        catch (Exception e)
        {
            // The device time stays and the answer counts as not loaded.
            StoreLog.LogException(e);
        }
    }

    // Awaited on the main loop; an exception here ends it and the platform logs it as unhandled.
    private async void RequestAsync()
    {
        var request = HttpGetRequest.Send(URL, GameSettings.Current.TimeServices.RequestTimeout);
        await request;
        GetServerTime(TimeRequest.Deliver(request, URL, logSuccess: true));
    }
}
