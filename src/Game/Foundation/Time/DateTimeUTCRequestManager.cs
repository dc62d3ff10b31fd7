using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Asks the world-clock service once, when it starts, and publishes the answer as UTC. It lives for the
/// whole run. A reader adds the real time elapsed since <see cref="ConfigLoadTimeSinceStartup"/>: the time
/// here does not tick.
/// </summary>
public partial class DateTimeUTCRequestManager : Component, IDateTimeUTCRequestManager
{
    public const string NoManagerError = "ОБъект DateTimeUTCRequestManager не создан";

    public static DateTimeUTCRequestManager? instance;

    private static Action<DateTime>? sendDate;

    /// <summary>The current UTC time as last known: the device's until an answer is applied.</summary>
    public DateTime currentDateTime = DeviceClock.UtcNow;

    public ServerTime? serverTime;

    /// <summary>Uses the awaited request instead of the step routine.</summary>
    public bool requestThroughAsync;

    static DateTimeUTCRequestManager() => Run.RegisterStaticReset(static () =>
    {
        instance = null;
        sendDate = null;
        IsLoadedConfig = false;
        ConfigLoadTimeSinceStartup = 0f;
    });

    /// <summary>Raised once, with the UTC time, when an answer is applied.</summary>
    public static event Action<DateTime> onSendDate
    {
        add => Swap(list => (Action<DateTime>?)Delegate.Combine(list, value));
        remove => Swap(list => (Action<DateTime>?)Delegate.Remove(list, value));
    }

    /// <summary>An answer (or, with no world clock set, the device's clock) has been applied.</summary>
    public static bool IsLoadedConfig { get; private set; }

    /// <summary>Real seconds since start-up at which the answer was applied.</summary>
    public static float ConfigLoadTimeSinceStartup { get; private set; }

    /// <summary>The manager's UTC time; with no manager the error is logged and the device's UTC time given.</summary>
    public static DateTime CurrentDateTime
    {
        get
        {
            if (instance == null)
            {
                Log.Error(NoManagerError);
                return DeviceClock.UtcNow;
            }

            return instance.currentDateTime;
        }
    }

    public string URL => GameSettings.Current.TimeServices.WorldClockUrl;

    public static string SetRequestParametres(string tempURL, string key, string value) => TimeRequest.AddQueryValue(tempURL, key, value);

    protected override void Awake()
    {
        if (KeepAcrossScenes.Claim(this, instance))
        {
            instance = this;
        }
    }

    protected override void Start()
    {
        // A copy made before the first frame starts before its deferred destroy; it must not ask too.
        if (instance == this)
        {
            Request();
        }
    }

    private static void Swap(Func<Action<DateTime>?, Action<DateTime>?> change)
    {
        Action<DateTime>? seen;
        Action<DateTime>? next;
        do
        {
            seen = Volatile.Read(ref sendDate);
            next = change(seen);
        }
        while (Interlocked.CompareExchange(ref sendDate, next, seen) != seen);
    }
}
