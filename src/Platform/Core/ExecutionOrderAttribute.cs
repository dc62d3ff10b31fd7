namespace Headway.Platform;

/// <summary>
/// Orders a component's steps against others: lower runs first, then creation order. The default is 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
