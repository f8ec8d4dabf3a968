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
            // Kept as they are: serialising the saved game into a node first took two large arrays of its escaped text.
            columns[column] = value switch
            {
                string text => JsonValue.Create(text),
                int number => JsonValue.Create(number),
                float number => JsonValue.Create(number),
                _ => JsonSerializer.SerializeToNode(value),
            };
            changes[column] = columns[column]!.DeepClone();
        }
    }

    /// <summary>Texts longer than this, as the saved game is, are written in pieces and can be left out of a reading.</summary>
    const int LongText = 4096;

    /// <summary>Null unless the file is a JSON object.</summary>
    /// <param name="withLongTexts">False leaves out the long texts, which then read as empty: enough to tell whose
    /// record it is and how far its game has come, without a copy of the saved game in memory.</param>
    public static CloudRecord? Parse(
        string className,
        string objectId,
        ReadOnlySpan<byte> json,
        bool withLongTexts = true
    )
    {
        try
        {
            var read = withLongTexts
                ? JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                : ParseShortColumns(json);
            return read == null ? null : new(className) { ObjectId = objectId, columns = read };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static JsonObject? ParseShortColumns(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return null;
        JsonObject read = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var column = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.String && reader.ValueSpan.Length > LongText)
                continue;
            if (!read.TryAdd(column, JsonNode.Parse(ref reader)))
                return null;
        }
        return reader.TokenType == JsonTokenType.EndObject ? read : null;
    }

    public bool Has(string column) => columns[column] != null;

    public string Text(string column) => columns[column]?.ToString() ?? "";

    public int Int(string column) => Numbers.ParseInt(Text(column));

    public float Float(string column) => Numbers.ParseFloat(Text(column));

    /// <summary>
    /// Writes the columns as one JSON object, the same bytes as the object's own text. A long text, as the saved game
    /// is, goes in pieces: written whole, its escaped copy and the writer's buffer took large arrays of many megabytes.
    /// </summary>
    public void WriteTo(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream);
        writer.WriteStartObject();
        foreach (var (column, value) in columns)
        {
            writer.WritePropertyName(column);
            if (value is JsonValue text && text.TryGetValue<string>(out var whole) && whole.Length > LongText)
            {
                for (var start = 0; start < whole.Length; start += LongText)
                {
                    var end = Math.Min(start + LongText, whole.Length);
                    writer.WriteStringValueSegment(
                        whole.AsSpan(start, end - start),
                        isFinalSegment: end == whole.Length
                    );
                    if (writer.BytesPending > 16 * LongText)
                        writer.Flush();
                }
            }
            else if (value == null)
                writer.WriteNullValue();
            else
                value.WriteTo(writer);
        }
        writer.WriteEndObject();
    }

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
