using System.Reflection;
using System.Runtime.CompilerServices;

namespace Headway.Platform.UI;

/// <summary>
/// Points a bound action at the copy of what it acts on, when a screen is instantiated: a method of a component
/// in the copied tree, or a lambda whose captured components are in it.
/// </summary>
/// <remarks>
/// Such a lambda gets its own copy of what it captured: captured lists and other objects stay shared, but a copy
/// that assigns a captured local changes its own copy of it.
/// </remarks>
internal static class DelegateRepointer
{
    private const int MaxClosureDepth = 3;

    private static readonly Func<object, object> ShallowCopy = CreateShallowCopy();

    public static TDelegate Repoint<TDelegate>(TDelegate action, Func<PlatformObject, PlatformObject> remap)
        where TDelegate : Delegate
    {
        Delegate? result = null;
        foreach (var single in action.GetInvocationList())
        {
            var target = single.Target;
            var copy = RemapTarget(target, remap, 0);
            result = Delegate.Combine(result, ReferenceEquals(copy, target) ? single : Delegate.CreateDelegate(single.GetType(), copy, single.Method));
        }

        return (TDelegate)result!;
    }

    private static object? RemapTarget(object? target, Func<PlatformObject, PlatformObject> remap, int depth) => target switch
    {
        PlatformObject obj => remap(obj),
        not null when depth < MaxClosureDepth && IsClosure(target.GetType()) => CopyClosure(target, remap, depth),
        _ => target,
    };

    private static object CopyClosure(object closure, Func<PlatformObject, PlatformObject> remap, int depth)
    {
        object? copy = null;
        foreach (var field in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var value = field.GetValue(closure);
            var mapped = RemapTarget(value, remap, depth + 1);
            if (!ReferenceEquals(mapped, value))
            {
                copy ??= ShallowCopy(closure);
                field.SetValue(copy, mapped);
            }
        }

        return copy ?? closure;
    }

    private static bool IsClosure(Type type) => type.IsClass && type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private static Func<object, object> CreateShallowCopy()
    {
        var memberwiseClone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return obj => memberwiseClone.Invoke(obj, null)!;
    }
}
