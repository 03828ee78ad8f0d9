/*
 * Expands an equipment line into one JSON entry per grade and passes any other entry through
 * unchanged.
 */
using System.Text.Json.Nodes;

namespace ZOreraveva;

/// <summary>An entry with <c>byGrade</c> is a whole line: one piece for each grade, with that grade's value from each list.</summary>
internal sealed class EquipmentLineAttribute : ExpansionAttribute
{
    private const string ByGrade = "byGrade";

    public override IEnumerable<JsonObject> Expand(JsonObject entry) => entry[ByGrade] is JsonObject lists
        ? EquipmentGrades.Codes.Select((code, grade) => Piece(entry, lists, code, grade))
        : [entry];

    private static JsonObject Piece(JsonObject line, JsonObject lists, string code, int grade)
    {
        // A JSON node can have only one parent, so each piece needs its own copy of the line.
        var piece = (JsonObject)line.DeepClone();
        piece.Remove(ByGrade);
        piece["id"] = $"{line["id"]}_{code}";
        foreach (var (field, values) in lists)
        {
            // Values match grades by position, and a list that is too short or too long throws. A
            // field listed here overwrites the line's own field of that name.
            piece[field] = values is JsonArray list && list.Count == EquipmentGrades.Codes.Count
                ? list[grade]?.DeepClone()
                : throw new FormatException(
                    $"{ByGrade}.{field} needs a value for each of {string.Join(", ", EquipmentGrades.Codes)}");
        }

        return piece;
    }
}
