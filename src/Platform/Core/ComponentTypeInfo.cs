/*
 * Lifecycle asks Get which step lists an activated component joins and how to sort pending starts;
 * the constructor reflects once and the static cache shares the result between runs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Headway.Platform;

/// <summary>What a component type overrides, read once per type so steps only visit components that have them.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private readonly bool[] hasStep = new bool[StepKinds.Count];

    private ComponentTypeInfo(Type type)
    {
        hasStep[StepKinds.Update] = Overrides(type, "Update");
        hasStep[StepKinds.LateUpdate] = Overrides(type, "LateUpdate");
        hasStep[StepKinds.FixedUpdate] = Overrides(type, "FixedUpdate");
        // The lookup matches parameter types exactly, so an OnApplicationFocus without the bool
        // does not count.
        hasStep[StepKinds.Focus] = Overrides(type, "OnApplicationFocus", typeof(bool));
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
    }

    public int Order { get; }

    public bool HasStep(int kind) => hasStep[kind];

    public static ComponentTypeInfo Get(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // GetMethod finds the most derived match, so an override inherited from an intermediate
        // base class counts too.
        return info is not null && info.DeclaringType != typeof(Component);
    }
}
