namespace Headway.Platform;

/// <summary>
/// An object in a scene: a name, a tag, an active flag, a transform and its components.
/// </summary>
/// <remarks>
/// A new object joins the scene that is being built, or else the active scene, unless it is made as a
/// template with <see cref="NewTemplate"/>: a template belongs to no scene, so none of its components
/// ever runs; <see cref="PlatformObject.Instantiate(SceneObject, Transform?)"/> copies it into a scene.
/// </remarks>
public sealed class SceneObject : PlatformObject
{
    internal readonly List<Component> Components = [];

    private bool activeSelf = true;

    internal bool activeInHierarchy;

    internal Scene? scene;

    public SceneObject(string name = "SceneObject")
        : this(name, Run.Current.Scenes.SceneForNewObjects, null)
    {
    }

    public SceneObject(string name, Transform? parent)
        : this(name, parent is null ? Run.Current.Scenes.SceneForNewObjects : parent.SceneObject.scene, parent)
    {
    }

    internal SceneObject(string name, Scene? scene, Transform? parent)
    {
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        Components.Add(Transform);
        if (parent is not null)
        {
            this.scene = parent.SceneObject.scene;
            Transform.SetParentRaw(parent);
        }
        else
        {
            this.scene = scene;
            scene?.AddRoot(this);
        }

        RefreshActiveInHierarchy();
    }

    /// <summary>Makes an object that belongs to no scene: an object template.</summary>
    public static SceneObject NewTemplate(string name) => new(name, null, null);

    public Transform Transform { get; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy && !destroyed;

    public bool IsTemplate => scene is null;

    public Scene? Scene => scene;

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed)
        {
            return;
        }

        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Adds a component. On an active object in a running scene it runs created and enabled inside
    /// this call; start comes later, so fields set right after the add are seen by start.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        AddComponentInstance(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new ArgumentException($"Cannot create component {type.Name}", nameof(type)));
        AddComponentInstance(component);
        return component;
    }

    private void AddComponentInstance(Component component)
    {
        component.Attach(this);
        Components.Add(component);
        if (destroyed)
        {
            component.destroyed = true;
            return;
        }

        if (activeInHierarchy)
        {
            Lifecycle.Activate(component);
        }
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && !component.destroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var result = new List<T>();
        foreach (var component in Components)
        {
            if (component is T match && !component.destroyed)
            {
                result.Add(match);
            }
        }

        return result;
    }

    /// <summary>The first component of type T on this object or below, depth first; active objects only unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (destroyed || (!includeInactive && !activeInHierarchy && !IsTemplate))
        {
            return null;
        }

        foreach (var component in Components)
        {
            if (component is T match && !component.destroyed)
            {
                return match;
            }
        }

        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectComponentsInChildren(result, includeInactive);
        return result;
    }

    internal void CollectComponentsInChildren<T>(List<T> result, bool includeInactive)
        where T : class
    {
        if (destroyed || (!includeInactive && !activeInHierarchy && !IsTemplate))
        {
            return;
        }

        foreach (var component in Components)
        {
            if (component is T match && !component.destroyed)
            {
                result.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.SceneObject.CollectComponentsInChildren(result, includeInactive);
        }
    }

    /// <summary>The first component of type T on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Recomputes the hierarchy state and runs created, enabled and disabled where it changed.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var parentActive = parent is null ? scene is { IsRunning: true } : parent.SceneObject.activeInHierarchy;
        SetActiveInHierarchy(parentActive && activeSelf && !destroyed);
    }

    private void SetActiveInHierarchy(bool value)
    {
        if (value == activeInHierarchy)
        {
            return;
        }

        // The whole subtree takes its new state first, so a created call on a parent already finds its
        // children active (and a disabled call on a parent finds them inactive); then the calls run top-down.
        var lifecycle = Run.Current.Lifecycle;
        var changed = lifecycle.RentObjectList();
        CollectHierarchyChange(value, changed);
        try
        {
            ActivateChanged(changed, value);
        }
        finally
        {
            lifecycle.ReturnObjectList(changed);
        }
    }

    private static void ActivateChanged(List<SceneObject> changed, bool value)
    {
        foreach (var obj in changed)
        {
            if (obj.activeInHierarchy != value || obj.destroyed)
            {
                continue;
            }

            if (value)
            {
                // Snapshot: a created call may add components, which activate themselves inside the add.
                var count = obj.Components.Count;
                for (var i = 0; i < count && obj.activeInHierarchy; i++)
                {
                    Lifecycle.Activate(obj.Components[i]);
                }
            }
            else
            {
                Run.Current.Routines.StopAllOf(obj);
                for (var i = 0; i < obj.Components.Count; i++)
                {
                    Lifecycle.Deactivate(obj.Components[i]);
                }
            }
        }
    }

    private void CollectHierarchyChange(bool value, List<SceneObject> changed)
    {
        if (value == activeInHierarchy)
        {
            return;
        }

        activeInHierarchy = value;
        changed.Add(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            child.CollectHierarchyChange(value && child.activeSelf && !child.destroyed, changed);
        }
    }
}
