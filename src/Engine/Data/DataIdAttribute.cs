namespace Tessaloom.Engine.Data;

/// <summary>Marks a string constant, or a class of them, as ids that the data must have entries for.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class DataIdAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
