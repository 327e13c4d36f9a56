namespace Zanvori.Engine.Core;

/// <summary>
/// Orders a component type's callbacks against others: lower runs first; the
/// default is 0 and ties run in creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
