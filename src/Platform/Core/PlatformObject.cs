using System.Runtime.CompilerServices;

namespace Headway.Platform;

/// <summary>
/// Base of everything that lives in a scene: scene objects and their components.
/// </summary>
/// <remarks>
/// A destroyed object stays a valid C# reference whose fields can still be read, but it reads as
/// absent: <c>obj == null</c> is true and <c>if (obj)</c> is false. Only these two forms see it:
/// C#'s <c>is null</c>, <c>?.</c> and <c>??</c> test the reference itself and bypass the overloaded
/// <c>==</c>, so a destroyed object passes them as present. Use <see cref="IsAlive"/> or <c>== null</c>.
/// </remarks>
public abstract class PlatformObject
{
    private string name = "";

    internal bool destroyed;

    internal bool destroyQueued;

    public virtual string Name
    {
        get => name;
        set => name = value ?? "";
    }

    /// <summary>False once the object was destroyed. The one liveness check every lookup uses.</summary>
    public bool IsAlive => !destroyed;

    // The game compares with null on every step; inlined, that costs a test or two where a call stood.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator ==(PlatformObject? a, PlatformObject? b)
    {
        var aAbsent = a is null || a.destroyed;
        var bAbsent = b is null || b.destroyed;
        if (aAbsent || bAbsent)
        {
            return aAbsent && bAbsent;
        }

        return ReferenceEquals(a, b);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator !=(PlatformObject? a, PlatformObject? b) => !(a == b);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator bool(PlatformObject? obj) => obj is not null && !obj.destroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroys an object or a component at the end of this frame, or after a delay in scaled time.</summary>
    public static void Destroy(PlatformObject? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.destroyed)
        {
            return;
        }

        Run.Current.Lifecycle.QueueDestroy(obj, delaySeconds);
    }

    /// <summary>Copies a template or a live object, with every child and component, into the active scene.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null) =>
        Cloner.Instantiate(template, parent, null, null);

    public static SceneObject Instantiate(SceneObject template, System.Numerics.Vector3 position,
        System.Numerics.Quaternion rotation, Transform? parent = null) =>
        Cloner.Instantiate(template, parent, position, rotation);

    public static T Instantiate<T>(T template, Transform? parent = null)
        where T : Component
    {
        var copy = Cloner.Instantiate(template.SceneObject, parent, null, null);
        return (T)copy.Components[template.SceneObject.Components.IndexOf(template)];
    }

    /// <summary>Keeps a root object (and its children) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(PlatformObject obj)
    {
        var target = obj as SceneObject ?? (obj as Component)?.SceneObject;
        if (target is null || target.destroyed)
        {
            return;
        }

        Run.Current.Scenes.MoveToPersistent(target.Transform.Root.SceneObject);
    }

    /// <summary>The first active and enabled component of type T in the loaded scenes, or null.</summary>
    public static T? FindObjectOfType<T>()
        where T : class
    {
        foreach (var scene in Run.Current.Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                foreach (var found in root.GetComponentsInChildren<T>())
                {
                    if (found is not Component { Enabled: false })
                    {
                        return found;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Every active and enabled component of type T in the loaded scenes, in hierarchy order.</summary>
    public static List<T> FindObjectsOfType<T>()
        where T : class
    {
        var result = new List<T>();
        foreach (var scene in Run.Current.Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                root.CollectComponentsInChildren(result, includeInactive: false);
            }
        }

        result.RemoveAll(static found => found is Component { Enabled: false });
        return result;
    }
}
