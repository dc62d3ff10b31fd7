namespace Headway.Platform.UI;

/// <summary>Finds and calls pointer handlers: every enabled handler on an object, or the nearest object up the tree that has one.</summary>
internal static class UiEventRouting
{
    /// <summary>The object itself or the nearest parent with an enabled component implementing T.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? obj)
        where T : class
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler<T>(t.SceneObject))
            {
                return t.SceneObject;
            }
        }

        return null;
    }

    /// <summary>Calls every enabled T on the object; a handler that throws is logged and the others still run.</summary>
    public static bool Execute<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        if (target is null || !target.IsAlive || !target.ActiveInHierarchy)
        {
            return false;
        }

        var handled = false;
        foreach (var handler in target.GetComponents<T>())
        {
            if (handler is Component { IsActiveAndEnabled: false })
            {
                continue;
            }

            handled = true;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{typeof(T).Name} of {target.Name}");
            }
        }

        return handled;
    }

    /// <summary>Calls the handlers of the nearest object with one, from the object up; returns that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        var target = GetEventHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    private static bool HasHandler<T>(SceneObject obj)
        where T : class
    {
        if (!obj.ActiveInHierarchy)
        {
            return false;
        }

        foreach (var component in obj.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }
}
