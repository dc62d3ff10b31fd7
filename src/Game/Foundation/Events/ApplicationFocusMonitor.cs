using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Tells the pause logic when the application loses or regains focus while the game runs.</summary>
public class ApplicationFocusMonitor : Component
{
    private static Action<bool> onFocusLost = NoFocusChange;

    static ApplicationFocusMonitor() => Run.RegisterStaticReset(() => onFocusLost = NoFocusChange);

    /// <summary>True when focus was lost, false when it came back. Holds a do-nothing handler, so it is never null.</summary>
    public static event Action<bool> OnFocusLost
    {
        add => Swap(value, Delegate.Combine);
        remove => Swap(value, Delegate.Remove);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (GameActivity.GameRunning())
        {
            onFocusLost(!hasFocus);
        }
    }

    // Compare-and-swap, so two subscribers changing the list at once never drop each other.
    private static void Swap(Action<bool> handler, Func<Delegate?, Delegate?, Delegate?> change)
    {
        var seen = onFocusLost;
        while (true)
        {
            var next = (Action<bool>?)change(seen, handler) ?? NoFocusChange;
            var found = Interlocked.CompareExchange(ref onFocusLost, next, seen);
            if (ReferenceEquals(found, seen))
            {
                return;
            }

            seen = found;
        }
    }

    private static void NoFocusChange(bool focusLost)
    {
    }
}
