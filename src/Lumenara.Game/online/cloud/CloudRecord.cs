using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumenara.Game.Online;

/// <summary>A backend record: named columns of whole numbers, floats or texts. A missing column reads as 0 or empty.</summary>
public sealed class CloudRecord(string className)
{
    JsonObject columns = [];
    JsonObject changes = [];

    public string ClassName => className;

    /// <summary>Given at creation, so that saving a new record twice cannot make two of it.</summary>
    public string ObjectId { get; init; } = Guid.NewGuid().ToString("N");

    public object this[string column]
    {
        set
        {
            columns[column] = JsonSerializer.SerializeToNode(value);
            changes[column] = columns[column]!.DeepClone();
        }
    }

    /// <summary>Null unless the text is a JSON object.</summary>
    public static CloudRecord? Parse(string className, string objectId, string json)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) is JsonObject read
                ? new(className) { ObjectId = objectId, columns = read }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Has(string column) => columns[column] != null;

    public string Text(string column) => columns[column]?.ToString() ?? "";

    public int Int(string column) => Numbers.ParseInt(Text(column));

    public float Float(string column) => Numbers.ParseFloat(Text(column));

    public string ToJson() => columns.ToJsonString();

    /// <summary>Hands over the columns set since the last save. A save sends only these, and leaves the others alone.</summary>
    internal JsonObject TakeChanges()
    {
        var taken = changes;
        changes = [];
        return taken;
    }

    internal void Merge(JsonObject changed)
    {
        foreach (var (column, value) in changed)
            columns[column] = value?.DeepClone();
    }
}
