using System.Collections.Concurrent;
using System.Reflection;

namespace Headway.Platform;

/// <summary>
/// The components of one object that override a trigger handler, so a trigger call visits only those rather
/// than every part of the object. The list is rebuilt when the object's components change: they are only ever
/// appended, so the count and the last component tell.
/// </summary>
internal sealed class TriggerListeners
{
    private static readonly ConcurrentDictionary<Type, bool> HandlesTriggers = new();

    private SceneObject? target;

    private int seenCount = -1;

    private Component? seenLast;

    private Component[] items = [];

    private int count;

    public void Raise(SceneObject owner, Collider other, TriggerPhase phase)
    {
        Refresh(owner);
        for (var i = 0; i < count; i++)
        {
            var component = items[i];
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter:
                        component.OnTriggerEnter(other);
                        break;
                    case TriggerPhase.Stay:
                        component.OnTriggerStay(other);
                        break;
                    default:
                        component.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"OnTrigger{phase} of {component}");
            }
        }
    }

    private void Refresh(SceneObject owner)
    {
        var components = owner.Components;
        var last = components[^1];
        if (ReferenceEquals(target, owner) && components.Count == seenCount && ReferenceEquals(last, seenLast))
        {
            return;
        }

        target = owner;
        seenCount = components.Count;
        seenLast = last;
        count = 0;
        foreach (var component in components)
        {
            if (HandlesTriggers.GetOrAdd(component.GetType(), OverridesAHandler))
            {
                if (count == items.Length)
                {
                    Array.Resize(ref items, Math.Max(4, count * 2));
                }

                items[count++] = component;
            }
        }

        // Let go of components that left, so a destroyed one is not kept alive here.
        Array.Clear(items, count, items.Length - count);
    }

    private static bool OverridesAHandler(Type type) =>
        Overrides(type, nameof(Component.OnTriggerEnter))
        || Overrides(type, nameof(Component.OnTriggerStay))
        || Overrides(type, nameof(Component.OnTriggerExit));

    private static bool Overrides(Type type, string handler)
    {
        var method = type.GetMethod(handler, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Collider)]);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
