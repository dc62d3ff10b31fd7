using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Asks the script time service for today's date and time. When created it sets a running clock
/// <see cref="DateTimeNow"/>; the daily bonus asks it for the real date. With no service set it answers from
/// the device clock, so the daily check works offline.
/// </summary>
public partial class GetTime : Component
{
    public static GetTime? Instance;

    /// <summary>The last record answered; none before an answer and after a failed one.</summary>
    public ServerTime? serverTime;

    public DateTime DateTimeNow;

    private Routine? ticker;

    static GetTime() => Run.RegisterStaticReset(static () => Instance = null);

    public delegate void OnGetTime(ServerTime? time);

    /// <summary>Asks the service for the date and time; on an answer the running clock starts from it.</summary>
    public void GetNowTime()
    {
        if (!GameSettings.Current.TimeServices.HasScriptEndpoint)
        {
            DateTimeNow = DeviceClock.Now;
            return;
        }

        StartRoutine(Request(OnNowAnswered, () => DateTimeNow = DeviceClock.Now));
    }

    /// <summary>
    /// Hands today's date (midnight) to <paramref name="onSuccess"/>, or calls <paramref name="onFail"/> when the
    /// service gives no answer that can be read. With no service set, the device's date is the answer.
    /// </summary>
    public void GetRealTime(Action<DateTime> onSuccess, Action onFail)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onFail);
        if (!GameSettings.Current.TimeServices.HasScriptEndpoint)
        {
            onSuccess(DeviceClock.Today);
            return;
        }

        StartRoutine(Request(time => Answer(time, onSuccess, onFail), onFail));
    }

    /// <summary>Asks the service and keeps its record in <see cref="serverTime"/>.</summary>
    public void SetStart() => StartRoutine(Request(time => serverTime = time, static () => Log.Error("ErrorGetTime")));

    /// <summary>The date of the last record, or the device's date when there is none.</summary>
    public DateTime GetUTCOnline() => serverTime?.Date() ?? DeviceClock.Today;

    protected override void Awake()
    {
        Instance = this;
        GetNowTime();
    }

    private static void Answer(ServerTime? time, Action<DateTime> onSuccess, Action onFail)
    {
        if (time?.Date() is { } date)
        {
            onSuccess(date);
        }
        else
        {
            onFail();
        }
    }

    private void OnNowAnswered(ServerTime? time)
    {
        serverTime = time;
        DateTimeNow = time?.DateAndTime() ?? DeviceClock.Now;
        StopRoutine(ticker);
        ticker = StartRoutine(Tick());
    }

    // Real seconds, so the clock keeps going while the game is paused.
    private IEnumerator Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1f);
            DateTimeNow = DateTimeNow.AddSeconds(1);
        }
    }
}
