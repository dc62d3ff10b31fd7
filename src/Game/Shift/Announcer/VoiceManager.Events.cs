using Headway.Platform;

namespace Headway.Game.Shift;

public partial class VoiceManager
{
    private static Action startHandlers = Nothing;

    private static Action endHandlers = Nothing;

    static VoiceManager() => Run.RegisterStaticReset(static () =>
    {
        instance = null;
        startHandlers = endHandlers = Nothing;
    });

    /// <summary>A playback started. Holds a do-nothing handler, so raising it is always safe.</summary>
    public static event Action startEvent
    {
        add => startHandlers = (Action)Delegate.Combine(startHandlers, value);
        remove => startHandlers = (Action?)Delegate.Remove(startHandlers, value) ?? Nothing;
    }

    /// <summary>A playback was stopped. Holds a do-nothing handler, so raising it is always safe.</summary>
    public static event Action endEvent
    {
        add => endHandlers = (Action)Delegate.Combine(endHandlers, value);
        remove => endHandlers = (Action?)Delegate.Remove(endHandlers, value) ?? Nothing;
    }

    private static void RaiseStart() => startHandlers();

    private static void RaiseEnd() => endHandlers();

    private static void Nothing()
    {
    }
}
