using System.Text.Json.Nodes;

namespace Tessaloom.Engine.Data;

/// <summary>Lets one written entry of the marked type stand for several.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ExpansionAttribute : Attribute
{
    /// <exception cref="FormatException">The entry cannot be expanded; the message says why.</exception>
    public abstract IEnumerable<JsonObject> Expand(JsonObject entry);
}
