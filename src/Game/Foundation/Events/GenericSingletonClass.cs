using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// A component that exists once and outlives scene changes: found or made on first use, extra copies removed.
/// </summary>
/// <remarks>
/// Liveness is tested with <c>== null</c>, never <c>is null</c>: a destroyed instance must count as empty.
/// A derived type that overrides <see cref="Awake"/> calls the base first.
/// </remarks>
public class GenericSingletonClass<T> : Component
    where T : Component, new()
{
    private static T? instance;

    static GenericSingletonClass() => Run.RegisterStaticReset(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                instance = FindObjectOfType<T>();
            }

            if (instance == null)
            {
                instance = new SceneObject(typeof(T).Name).AddComponent<T>();
            }

            return instance;
        }
    }

    protected override void Awake()
    {
        if (KeepAcrossScenes.Claim(this, instance))
        {
            instance = this as T;
        }
    }
}
