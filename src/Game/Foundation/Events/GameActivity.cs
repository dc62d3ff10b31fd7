using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Whether the game is running or stopped, coupled to the time scale. Used only through its statics.
/// </summary>
/// <remarks>
/// A pause that only sets the time scale to 0 (the in-game menu, tutorial steps) leaves the game running:
/// <see cref="GameRunning"/> reads <see cref="current"/>, never the time scale.
/// </remarks>
public class GameActivity : Component
{
    public enum State
    {
        Active = 0,
        Stopped = 1,
    }

    public static State current = State.Active;

    /// <summary>Raised after every <see cref="Set"/> with true when the time scale is now 0.</summary>
    public static Action<bool> gamePausedHandler = NoPause;

    static GameActivity() => Run.RegisterStaticReset(Reset);

    public static void Set(State state)
    {
        if (state == State.Active)
        {
            Time.TimeScale = 1f;
        }
        else if (state == State.Stopped)
        {
            Time.TimeScale = 0f;
        }

        current = state;
        gamePausedHandler(Time.TimeScale == 0f);
    }

    public static bool GameRunning() => current == State.Active;

    private static void NoPause(bool paused)
    {
    }

    private static void Reset()
    {
        current = State.Active;
        gamePausedHandler = NoPause;
    }
}
