using System.Globalization;
using System.Text.Json.Nodes;

namespace Glinta;

/// <summary>A row as the back end gave it. A column that is missing, or of another type, reads as null.</summary>
public sealed class Row(JsonObject columns)
{
    public const string OwnerColumn = "userid";

    public string Id => Text("objectId") ?? "";

    public Row? Owner => columns[OwnerColumn] is JsonObject user ? new Row(user) : null;

    public string? Text(string column) => columns[column] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public int? Int(string column) =>
        int.TryParse(columns[column]?.ToString(), CultureInfo.InvariantCulture, out var number) ? number : null;

    public double? Number(string column) =>
        double.TryParse(columns[column]?.ToString(), CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;
}
