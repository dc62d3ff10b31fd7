using System.Collections.Concurrent;
using System.Reflection;

namespace Headway.Platform;

/// <summary>
/// Delayed and repeating calls of a component's own parameterless method by name, in scaled time.
/// </summary>
/// <remarks>
/// A delay of 0 fires in the named-call pass of the same frame (after the frame steps). The calls belong
/// to their component: they keep firing while it is disabled or its object inactive (shift timers rely on
/// that while a panel is hidden), and a destroyed owner's calls are dropped and never fire. An exception
/// in one call is logged and does not end a repetition.
/// </remarks>
internal sealed class NamedCalls(Clock clock)
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly List<Call> calls = [];

    public int Count => calls.Count;

    public void Schedule(Component owner, string methodName, float delaySeconds, float repeatSeconds)
    {
        if (owner.destroyed)
        {
            return;
        }

        var method = Methods.GetOrAdd((owner.GetType(), methodName), static key => FindMethod(key.Item1, key.Item2));
        if (method is null)
        {
            Log.Error($"Named call {owner.GetType().Name}.{methodName}: no parameterless method of that name");
            return;
        }

        calls.Add(new Call(owner, methodName, method, clock.TimeAsDouble + Math.Max(0f, delaySeconds), repeatSeconds));
    }

    public void Cancel(Component owner, string? methodName)
    {
        foreach (var call in calls)
        {
            if (ReferenceEquals(call.Owner, owner) && (methodName is null || call.MethodName == methodName))
            {
                call.Cancelled = true;
            }
        }
    }

    public void CancelAllOf(Component owner) => Cancel(owner, null);

    public void CancelAllOf(SceneObject obj)
    {
        foreach (var call in calls)
        {
            if (ReferenceEquals(call.Owner.SceneObject, obj))
            {
                call.Cancelled = true;
            }
        }
    }

    public bool IsPending(Component owner, string? methodName)
    {
        foreach (var call in calls)
        {
            if (!call.Cancelled && ReferenceEquals(call.Owner, owner) && (methodName is null || call.MethodName == methodName))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fires every call that came due; calls scheduled during the pass wait for the next one.</summary>
    public void Run()
    {
        var now = clock.TimeAsDouble;
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Cancelled || call.Owner.destroyed)
            {
                call.Cancelled = true;
                continue;
            }

            if (call.DueTime > now)
            {
                continue;
            }

            if (call.RepeatSeconds > 0f)
            {
                call.DueTime += call.RepeatSeconds;
            }
            else
            {
                call.Cancelled = true;
            }

            try
            {
                call.Method.Invoke(call.Owner, null);
            }
            catch (TargetInvocationException e)
            {
                Log.Exception(e.InnerException ?? e, $"Named call {call.MethodName} of {call.Owner}");
            }
        }

        calls.RemoveAll(static c => c.Cancelled);
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null)
            {
                return method;
            }
        }

        return null;
    }

    private sealed class Call(Component owner, string methodName, MethodInfo method, double dueTime, float repeatSeconds)
    {
        public Component Owner { get; } = owner;

        public string MethodName { get; } = methodName;

        public MethodInfo Method { get; } = method;

        public double DueTime { get; set; } = dueTime;

        public float RepeatSeconds { get; } = repeatSeconds;

        public bool Cancelled { get; set; }
    }
}
