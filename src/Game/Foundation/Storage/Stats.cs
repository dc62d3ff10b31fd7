/*
 * Holds the player's balances, experience, level, salary and name, and declares the change events
 * for the whole class. Setters store and save before raising, so a handler that reads the property
 * back gets the stored state. SetMetric, SetInterfals and SetTypeSpeed raise the metric, interval
 * and control scheme events in the same way. The static constructor registers Reset, which
 * restores the in-memory fields and drops subscribers.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The player's profile. Nothing is cached: every property reads or writes its stored key at once, through
/// <see cref="PlayerPrefsHelper"/> unless noted as plain. Setters of values the screens show write first and
/// then raise their change event.
/// </summary>
public static partial class Stats
{
    /// <summary>
    /// Lives in memory only, unlike the profile values; Reset repeats this starting number, so
    /// change both together.
    /// </summary>
    public static int pointPeople = 5;

    public static int pointTicket = 2;

    static Stats() => Run.RegisterStaticReset(Reset);

    /// <summary>
    /// Starting from an empty delegate lets setters raise the event without a null check, even with
    /// no subscribers.
    /// </summary>
    public static event Action<int> UpdateGoldHandler = delegate { };

    public static event Action<int> UpdateSilverHandler = delegate { };

    public static event Action UpdateLevelHandler = delegate { };

    public static event Action UpdateNameHandler = delegate { };

    public static event Action<string> onChangeMetricName = delegate { };

    public static event Action<bool> OnIntervalsChange = delegate { };

    /// <summary>Raised with the control scheme just stored.</summary>
    public static event Action<int> OnTypeSpeedChange = delegate { };

    public static event Action UpdateSalaryHandler = delegate { };

    public static int TicketScore => pointTicket;

    public static int Gold
    {
        // A player with no stored entry starts with 15, and a negative stored amount also reads as
        // 15.
        get => PlayerPrefsHelper.GetInt("Gold", 15, 0, int.MaxValue);
        set
        {
            PlayerPrefsHelper.SetInt("Gold", value);
            // Handlers receive the number read back from the store, not the setter's argument.
            UpdateGoldHandler(PlayerPrefsHelper.GetInt("Gold", 0));
        }
    }

    public static int Silver
    {
        get => PlayerPrefsHelper.GetInt("Silver", 0, 0, int.MaxValue);
        set
        {
            PlayerPrefsHelper.SetInt("Silver", value);
            UpdateSilverHandler(PlayerPrefsHelper.GetInt("Silver", 0));
        }
    }

    /// <summary>Experience points, stored under their old name "Money".</summary>
    public static int Exp
    {
        get => PlayerPrefsHelper.GetInt("Money", 0);
        set
        {
            PlayerPrefsHelper.SetInt("Money", value);
            UpdateLevelHandler();
        }
    }

    public static int Level
    {
        get => PlayerPrefsHelper.GetInt("lvlP", 0);
        set
        {
            PlayerPrefsHelper.SetInt("lvlP", value);
            // Exp raises this same event, and it carries no argument, so handlers must read both
            // properties to learn what changed.
            UpdateLevelHandler();
        }
    }

    public static int Salary
    {
        get => PlayerPrefsHelper.GetInt("SalaryPlayer", 100);
        set
        {
            PlayerPrefsHelper.SetInt("SalaryPlayer", value);
            UpdateSalaryHandler();
        }
    }

    public static string NamePlayer
    {
        get => PlayerPrefsHelper.GetString("namePlayer", "Player");
        set
        {
            PlayerPrefsHelper.SetString("namePlayer", value);
            UpdateNameHandler();
        }
    }

    /// <summary>
    /// Touches no stored entry. Assigning fresh delegates removes earlier handlers, so listeners
    /// must subscribe again after a reset; a new event or mutable static field here needs its own
    /// line.
    /// </summary>
    private static void Reset()
    {
        pointPeople = 5;
        pointTicket = 2;
        UpdateGoldHandler = delegate { };
        UpdateSilverHandler = delegate { };
        UpdateLevelHandler = delegate { };
        UpdateNameHandler = delegate { };
        onChangeMetricName = delegate { };
        OnIntervalsChange = delegate { };
        OnTypeSpeedChange = delegate { };
        UpdateSalaryHandler = delegate { };
    }
}
