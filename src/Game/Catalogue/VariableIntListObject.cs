using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>A list of numbers that starts as the designers wrote it, and that each world changes for itself.</summary>
public sealed class VariableIntListObject : DataObject
{
    private List<int>? own;

    [JsonPropertyName("value")]
    public IReadOnlyList<int> Initial { get; init; } = [];

    [JsonIgnore]
    public List<int> Value
    {
        get => this.Runtime().own ??= [.. Initial];
        set => this.Runtime().own = value;
    }
}
