using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>The in-game clock: a time of day set by the weather that advances a second per second of game time.</summary>
public class GameTimer : Component
{
    public const string WeatherKey = "CurrentWeather";

    public const string TickName = nameof(TickTime);

    /// <summary>The enabled clock; empty while none is.</summary>
    public static GameTimer? Instance;

    /// <summary>The time of the shift, counted from 1 January of year 1, so it passes midnight into 2 January.</summary>
    public DateTime DateGame;

    static GameTimer() => Run.RegisterStaticReset(() => Instance = null);

    /// <summary>Where the clock starts: the afternoon, later for the weather with a later light.</summary>
    public static DateTime GetCurrentTimeGame()
    {
        var hours = PlayerPrefsHelper.GetInt(WeatherKey, 0) switch
        {
            1 => 15,
            2 => 21,
            _ => 14,
        };
        return DateTime.MinValue.AddHours(hours);
    }

    public string GetTextGameTime() => DateGame.ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    public void TickTime() => DateGame = DateGame.AddSeconds(1);

    protected override void OnEnable()
    {
        Instance = this;
        DateGame = GetCurrentTimeGame();
        InvokeRepeating(TickName, 0f, 1f);
    }

    protected override void OnDisable()
    {
        if (Instance == this)
        {
            Instance = null;
        }

        CancelInvoke(TickName);
    }
}
