using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The game-wide hub of string-named events: raisers and listeners share a name and never see each other.
/// </summary>
/// <remarks>
/// Each name maps to an immutable multicast delegate. Combine appends, Remove drops the last occurrence, and two
/// handlers are equal when their target and method are, so a listener can unregister with a fresh delegate.
/// A raise runs the list it found when it began; changes made by a handler count from the next raise. There is
/// no catch per handler: a failing handler ends the raise and its exception reaches the raiser.
/// The tables outlive scene changes; only a new run (a fresh game in tests) empties them.
/// </remarks>
public static class EventAgregator
{
    public delegate void EventHandler();

    public delegate void EventHandlerArg(object obj);

    public delegate void EventHandlerArgs(object[] objects);

    // A name whose last handler left stays in the table with a null list: that is how "emptied" differs from "unknown".
    internal static readonly Dictionary<string, EventHandler?> eventHandlers = new(StringComparer.Ordinal);

    internal static readonly Dictionary<string, EventHandlerArg?> eventHandlersArg = new(StringComparer.Ordinal);

    internal static readonly Dictionary<string, EventHandlerArgs?> eventHandlersArgs = new(StringComparer.Ordinal);

    static EventAgregator() => Run.RegisterStaticReset(Reset);

    public static void AddListener(string message, EventHandler handler) =>
        eventHandlers[message] = eventHandlers.TryGetValue(message, out var list) ? list + handler : handler;

    public static void RemoveListener(string message, EventHandler handler)
    {
        if (eventHandlers.TryGetValue(message, out var list))
        {
            eventHandlers[message] = list - handler;
        }
    }

    /// <summary>Whether an event without argument has a listener now.</summary>
    public static bool HasListeners(string message) => eventHandlers.TryGetValue(message, out var list) && list is not null;

    public static void Invoke(string message)
    {
        if (!eventHandlers.TryGetValue(message, out var list))
        {
            return;
        }

        if (list is null)
        {
            WarnEmpty(message);
            return;
        }

        list();
    }

    public static void AddListener(string message, EventHandlerArg handler) =>
        eventHandlersArg[message] = eventHandlersArg.TryGetValue(message, out var list) ? list + handler : handler;

    public static void RemoveListener(string message, EventHandlerArg handler)
    {
        if (eventHandlersArg.TryGetValue(message, out var list))
        {
            eventHandlersArg[message] = list - handler;
        }
    }

    public static void Invoke(string message, object argument)
    {
        if (!eventHandlersArg.TryGetValue(message, out var list))
        {
            return;
        }

        if (list is null)
        {
            WarnEmpty(message);
            return;
        }

        list(argument);
    }

    private static void WarnEmpty(string message) => Log.Warning("Event " + message + " not contain any metods");

    private static void Reset()
    {
        eventHandlers.Clear();
        eventHandlersArg.Clear();
        eventHandlersArgs.Clear();
    }
}
