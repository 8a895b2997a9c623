namespace HeroGuard.Engine.Core;

/// <summary>Orders Start among the components waiting to start in one frame: lower runs first (default 0).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
