namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>The mode the player chose, stored; it picks which mode's view groups a line scene shows.</summary>
public static class GameMode
{
    public const string ID_CURRENT_MODE = "CurrentModeId";

    /// <summary>The standard shift; its option is the timetable.</summary>
    public const string DEFAULT_MODE = "StandartMode";

    /// <summary>The timed run against the countdown.</summary>
    public const string TIME_ATTACK_MODE = "TimeAttackMode";

    public static string CurrentModeId
    {
        get => PlayerPrefsHelper.GetString(ID_CURRENT_MODE, DEFAULT_MODE);
        set => PlayerPrefsHelper.SetString(ID_CURRENT_MODE, value);
    }
}
