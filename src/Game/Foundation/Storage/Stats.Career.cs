/*
 * Keeps the player's running counts, moods, map access values and a few mode settings, each under
 * its own stored key. Most go through PlayerPrefsHelper, which scrambles and saves on every set;
 * CharacterMode and TotalSecondsGamePlay use the run's store directly. No setter here raises an
 * event, so a display has to read the value again.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Stats
{
    /// <summary>
    /// The range applies on reading only: a negative stored count reads as 0 with a warning, while
    /// the setter stores what it is given.
    /// </summary>
    public static int Trips
    {
        get => PlayerPrefsHelper.GetInt("trips", 0, 0, int.MaxValue);
        set => PlayerPrefsHelper.SetInt("trips", value);
    }

    public static int Passangers
    {
        get => PlayerPrefsHelper.GetInt("passengers", 0, 0, int.MaxValue);
        set => PlayerPrefsHelper.SetInt("passengers", value);
    }

    public static int Tickets
    {
        get => PlayerPrefsHelper.GetInt("tickets", 0, 0, int.MaxValue);
        set => PlayerPrefsHelper.SetInt("tickets", value);
    }

    /// <summary>
    /// The key is spelled like the property; respelling the string would make existing totals read
    /// as 0.
    /// </summary>
    public static int TotalPassangers
    {
        get => PlayerPrefsHelper.GetInt("TotalPassangers", 0, 0, int.MaxValue);
        set => PlayerPrefsHelper.SetInt("TotalPassangers", value);
    }

    /// <summary>The passengers' mood at the end of the last shift.</summary>
    public static float MainPassMood
    {
        // Out-of-range moods are replaced, not clamped: a stored 120 and a stored -5 both read as
        // 100.
        get => PlayerPrefsHelper.GetFloat("MainPassMood", 100f, 0f, 100f);
        set => PlayerPrefsHelper.SetFloat("MainPassMood", value);
    }

    public static float DayPassMood
    {
        get => PlayerPrefsHelper.GetFloat("DayPass", 100f, 0f, 100f);
        set => PlayerPrefsHelper.SetFloat("DayPass", value);
    }

    /// <summary>
    /// False until something is stored, as GetBool reads a missing entry as 0.
    /// </summary>
    public static bool NeedTutor
    {
        get => PlayerPrefsHelper.GetBool("needTutorGame");
        set => PlayerPrefsHelper.SetBool("needTutorGame", value);
    }

    /// <summary>0: the player drives; 1: the player walks as a passenger. Stored plain.</summary>
    public static int CharacterMode
    {
        get => Run.Current.Store.GetInt("CharacterMode", 0);
        // Makes no Save call, unlike the setter of TotalSecondsGamePlay.
        set => Run.Current.Store.SetInt("CharacterMode", value);
    }

    /// <summary>Seconds on the timed mode's countdown. Stored plain, and saved at once.</summary>
    public static int TotalSecondsGamePlay
    {
        get => Run.Current.Store.GetInt("TotalSecondsGamePlay", 150);
        set
        {
            Run.Current.Store.SetInt("TotalSecondsGamePlay", value);
            Run.Current.Store.Save();
        }
    }

    public static string CurrentReason
    {
        get => PlayerPrefsHelper.GetString("CurrentReason", "Empty");
        set => PlayerPrefsHelper.SetString("CurrentReason", value);
    }

    /// <summary>
    /// Read without a range, so any stored integer comes back as it is.
    /// </summary>
    public static int MapAccess2
    {
        get => PlayerPrefsHelper.GetInt("mapAccess2", 0);
        set => PlayerPrefsHelper.SetInt("mapAccess2", value);
    }

    public static int MapAccess3
    {
        get => PlayerPrefsHelper.GetInt("mapAccess3", 0);
        set => PlayerPrefsHelper.SetInt("mapAccess3", value);
    }

    public static int MapAccess4
    {
        get => PlayerPrefsHelper.GetInt("mapAccess4", 0);
        set => PlayerPrefsHelper.SetInt("mapAccess4", value);
    }
}
