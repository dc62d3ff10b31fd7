/*
 * Deep-copies a scene object tree in two passes and places the result in a scene. CopyTree builds
 * the objects, transforms and components and records each original with its copy in a map. Once
 * the map is complete, Remap rewrites the component fields through it, since a field may point at
 * something copied later. Instantiate then sets scene, parent and pose, and refreshes the active
 * state last. The map lives for one call, while the field lists from BuildPlan are cached by type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Headway.Platform;

/// <summary>
/// Copies a template or a live object with all its children and components. References between objects
/// and components inside the copied tree are pointed at their copies; references outside it are kept.
/// Arrays and lists are copied (their items remapped the same way); other reference fields are shared.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// Keyed by concrete component type, so later clones of a type skip the reflection scan.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();

    public static SceneObject Instantiate(SceneObject template, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        if (template.destroyed)
        {
            throw new ArgumentException("Cannot instantiate a destroyed object", nameof(template));
        }

        // Compares by identity, so an equality defined on the objects cannot merge two originals
        // into one entry.
        var map = new Dictionary<PlatformObject, PlatformObject>(ReferenceEqualityComparer.Instance);
        // The walk ends before the copy gets its parent, so a parent inside the template does not
        // draw the copy into its own cloning.
        var copy = CopyTree(template, map);
        copy.Name = template.Name + "(Clone)";

        foreach (var (original, clone) in map)
        {
            if (clone is Component component and not Transform)
            {
                Remap(component, map);
            }
        }

        // A parented copy joins its parent's scene, and only a parentless one is listed as a root.
        var scene = parent is null ? Run.Current.Scenes.SceneForNewObjects : parent.SceneObject.scene;
        copy.Transform.SetSceneRecursive(scene);
        if (parent is null)
        {
            scene?.AddRoot(copy);
        }
        else
        {
            copy.Transform.SetParentRaw(parent);
        }

        if (position is { } p && rotation is { } r)
        {
            copy.Transform.SetPositionAndRotation(p, r);
        }
        else if (position is { } onlyPosition)
        {
            copy.Transform.Position = onlyPosition;
        }
        else if (rotation is { } onlyRotation)
        {
            copy.Transform.Rotation = onlyRotation;
        }

        // Stays last so that the tree is remapped, parented and posed before its components can be
        // woken.
        copy.RefreshActiveInHierarchy();
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<PlatformObject, PlatformObject> map)
    {
        var copy = new SceneObject(source.Name, null, null)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        if (!source.ActiveSelf)
        {
            copy.SetActive(false);
        }

        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.Transform.SetLocalPositionAndRotation(source.Transform.LocalPosition, source.Transform.LocalRotation);
        copy.Transform.LocalScale = source.Transform.LocalScale;

        foreach (var component in source.Components)
        {
            // The transform was already made with the copy and mapped above. A destroyed component
            // gets no map entry, so references to it keep pointing at the original.
            if (component is Transform || component.destroyed)
            {
                continue;
            }

            // The clone starts as a memberwise copy with fresh runtime state; its arrays and lists
            // are still the template's until Remap replaces them.
            var clone = component.CloneFor(copy);
            copy.Components.Add(clone);
            map[component] = clone;
        }

        foreach (var child in source.Transform.Children)
        {
            if (child.destroyed)
            {
                continue;
            }

            var childCopy = CopyTree(child.SceneObject, map);
            childCopy.Transform.SetParentRaw(copy.Transform);
        }

        return copy;
    }

    private static void Remap(Component component, Dictionary<PlatformObject, PlatformObject> map)
    {
        foreach (var field in Plans.GetOrAdd(component.GetType(), BuildPlan))
        {
            var value = field.GetValue(component);
            var remapped = RemapValue(value, map);
            // Skips the write when nothing changed, as for null or a reference to an object
            // outside the tree.
            if (!ReferenceEquals(value, remapped))
            {
                field.SetValue(component, remapped);
            }
        }
    }

    private static object? RemapValue(object? value, Dictionary<PlatformObject, PlatformObject> map)
    {
        switch (value)
        {
            case PlatformObject obj:
                // An object missing from the map lies outside the copied tree or was skipped as
                // destroyed, and is returned unchanged.
                return map.GetValueOrDefault(obj, obj);
            case ICopiedOnClone copied:
                return copied.CopyForClone(target => map.GetValueOrDefault(target, target));
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                {
                    // Recursion handles nested arrays and lists too. Containers are not in the
                    // map, so two fields sharing one array end up with a copy each.
                    arrayCopy.SetValue(RemapValue(arrayCopy.GetValue(i), map), i);
                }

                return arrayCopy;
            // Matches List<> itself; a class derived from it falls to the default case and stays
            // shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                {
                    listCopy.Add(RemapValue(item, map));
                }

                return listCopy;
            default:
                return value;
        }
    }

    /// <summary>The fields a clone must fix up: those declared below the platform's own component classes.</summary>
    private static FieldInfo[] BuildPlan(Type type)
    {
        var fields = new List<FieldInfo>();
        // Each level is scanned separately because reflection on a derived type does not return
        // the private fields of its bases. The walk stops before Component, whose own state
        // CloneFor resets and attaches.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var fieldType = field.FieldType;
                // The declared type decides, not the value: a field declared as
                // IReadOnlyList<Transform> stays shared even when it holds a List. Readonly fields
                // are left out and keep the value from the memberwise copy. Fields of type object
                // are included because they may hold any of the other kinds.
                if (!field.IsInitOnly && (typeof(PlatformObject).IsAssignableFrom(fieldType)
                    || fieldType.IsArray
                    || (fieldType.IsGenericType && fieldType.GetGenericTypeDefinition() == typeof(List<>))
                    || fieldType == typeof(object)
                    || typeof(ICopiedOnClone).IsAssignableFrom(fieldType)))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    }
}
