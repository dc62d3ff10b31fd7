namespace Headway.Platform.UI;

/// <summary>
/// A control's event: actions bound by the builder code that made the screen, and listeners that game code adds
/// and removes while it runs. Raising it calls the bound actions, then the listeners, each in the order added;
/// one that throws is logged and the rest still run.
/// </summary>
/// <remarks>
/// Instantiating a screen copies its bound actions and points those that act on a component of the copied tree
/// (a method of it, or a lambda that captured it) at the copy's component; listeners belong to the instance they
/// were added to and are not copied.
/// </remarks>
public abstract class UiEventBase<TDelegate> : ICopiedOnClone
    where TDelegate : Delegate
{
    private readonly List<TDelegate> bound = [];

    private readonly List<TDelegate> listeners = [];

    public int BoundCount => bound.Count;

    public int ListenerCount => listeners.Count;

    /// <summary>Binds an action as the screen's builder does; <see cref="RemoveAllListeners"/> leaves it alone.</summary>
    public void Bind(TDelegate action) => bound.Add(action);

    public void Unbind(TDelegate action) => bound.Remove(action);

    public void AddListener(TDelegate listener) => listeners.Add(listener);

    /// <summary>Removes one occurrence of a listener.</summary>
    public void RemoveListener(TDelegate listener) => listeners.Remove(listener);

    /// <summary>Removes every listener added at run time; bound actions stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    object ICopiedOnClone.CopyForClone(Func<PlatformObject, PlatformObject> remap)
    {
        var copy = CreateEmpty();
        foreach (var action in bound)
        {
            copy.bound.Add(DelegateRepointer.Repoint(action, remap));
        }

        return copy;
    }

    protected abstract UiEventBase<TDelegate> CreateEmpty();

    protected void InvokeEach(Action<TDelegate> call)
    {
        if (bound.Count == 0 && listeners.Count == 0)
        {
            return;
        }

        TDelegate[] all = [.. bound, .. listeners];
        foreach (var action in all)
        {
            try
            {
                call(action);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Interface event handler {action.Method.Name}");
            }
        }
    }
}
