using System.Collections;
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The repair panel of one train: a repair runs 20 minutes of wall-clock time from a start kept in the device
/// store, so it goes on while the game is closed, or finishes at once for 15 gold.
/// </summary>
public class RepairManager : Component
{
    public const int RepairPrice = 15;

    /// <summary>The prefixes of the stored start's year, month, day, hour, minute and second.</summary>
    public static readonly string[] StartKeys = ["yr", "mh", "dy", "hr", "me", "sd"];

    public static RepairManager? Instance;

    public string NameTrain = "";

    public int secondsLeft = 1200;

    public Text? textTimer;

    public Image? progress;

    /// <summary>Shown when gold is short.</summary>
    public SceneObject? Shop;

    /// <summary>Closed after a paid repair.</summary>
    public SceneObject? RepairWindow;

    public DateTime dt;

    public DateTime dt2;

    public int totalLeftSeconds;

    private Routine? lerp;

    static RepairManager() => Run.RegisterStaticReset(static () => Instance = null);

    public void SetRepair()
    {
        Stats.SetRepair(NameTrain, 1);
        var now = DeviceClock.Now;
        int[] fields = [now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second];
        var store = Run.Current.Store;
        for (var i = 0; i < StartKeys.Length; i++)
        {
            store.SetInt(StartKeys[i] + NameTrain, fields[i]);
        }

        store.Save();
        Instance = this;
    }

    public void OpenTimer()
    {
        CancelInvoke(nameof(checkTime));
        if (!TryReadStart(out dt))
        {
            return;
        }

        Instance = this;
        InvokeRepeating(nameof(checkTime), 0f, 1f);
    }

    public void TryPayRepair()
    {
        if (Stats.Gold < RepairPrice)
        {
            Shop?.SetActive(true);
            return;
        }

        Stats.Gold -= RepairPrice;
        SoundPlayer.Instance?.Play("coins", 1f);
        RepairDone();
        RepairWindow?.SetActive(false);
    }

    /// <summary>Hours, minutes and seconds, each at least two digits.</summary>
    public static string FormatLeft(int left) =>
        string.Create(CultureInfo.InvariantCulture, $"{left / 3600:00}:{left % 3600 / 60:00}:{left % 60:00}");

    public void checkTime()
    {
        dt2 = DeviceClock.Now;
        var elapsed = (int)(dt2 - dt).TotalSeconds;
        totalLeftSeconds = secondsLeft - elapsed;
        StopRoutine(lerp);
        lerp = StartRoutine(LerpTime());
        if (totalLeftSeconds <= 0)
        {
            CancelInvoke();
            Stats.SetRepair(NameTrain, 0);
            RepairDone();
            return;
        }

        if (textTimer != null)
        {
            textTimer.Content = FormatLeft(totalLeftSeconds);
        }
    }

    public void RepairDone()
    {
        CancelInvoke(nameof(checkTime));
        Stats.ResetMaxSpeed(NameTrain);
        Stats.ResetDamageTrain(NameTrain);
        Stats.SetRepair(NameTrain, 0);
        TrainUISpawner.Instance?.ClickTrain();
        TrainUISpawner.Instance?.ClickTrain();
    }

    private IEnumerator LerpTime()
    {
        var end = Time.RealTimeSinceStartup + 1f;
        while (Time.RealTimeSinceStartup < end)
        {
            if (progress != null)
            {
                var t = 1f - ((end - Time.RealTimeSinceStartup) / 1f);
                var target = (float)(secondsLeft - totalLeftSeconds) / secondsLeft;
                progress.FillAmount = float.Lerp(progress.FillAmount, Math.Clamp(target, 0f, 1f), t);
            }

            yield return null;
        }
    }

    /// <summary>
    /// The stored start; false when none is stored. Fields that are there but make no date warn once, naming
    /// the first key, and count as no start.
    /// </summary>
    private bool TryReadStart(out DateTime start)
    {
        start = default;
        var store = Run.Current.Store;
        var fields = StartKeys.Select(k => store.GetInt(k + NameTrain, 0)).ToArray();
        if (fields.All(f => f == 0))
        {
            return false;
        }

        try
        {
            start = new DateTime(fields[0], fields[1], fields[2], fields[3], fields[4], fields[5], DateTimeKind.Local);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            DamagedEntries.Warn(StartKeys[0] + NameTrain, typeof(DateTime));
            return false;
        }
    }
}
