using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>A number that starts as the designers wrote it, and that each world changes for itself.</summary>
public class VariableIntObject : DataObject
{
    private int? changed;

    [JsonPropertyName("value")]
    public int Initial { get; init; }

    [JsonIgnore]
    public int Value
    {
        get => this.Runtime().changed ?? Initial;
        set => this.Runtime().changed = value;
    }
}

/// <summary>How many of one kind of mob have died.</summary>
public sealed class EnemyDeath : VariableIntObject;
