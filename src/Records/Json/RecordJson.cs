using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvoran.Records;

/// <summary>How records travel as JSON: members as keys, enumerations as integers, unknown keys skipped.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Exact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions AnyCase = new(Exact) { PropertyNameCaseInsensitive = true };

    private static readonly JsonSerializerOptions Sparse = new(Exact)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Reads a wire record, matching keys in any letter case. Text that cannot be read gives null.</summary>
    public static T? Read<T>(string? text, Nulls nulls = Nulls.Kept) where T : class => TryParse<T>(text, nulls, AnyCase);

    /// <summary>Reads with exact key names and nulls skipped. Text that cannot be read gives null.</summary>
    public static T? ReadExact<T>(string? text) where T : class => TryParse<T>(text, Nulls.Skipped, Exact);

    /// <summary>Reads a master table; the literal null gives no list.</summary>
    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static List<T>? ReadTable<T>(string text) where T : class
    {
        var rows = Parse<List<T>>(text, Nulls.Skipped, Exact);
        return rows is not null && rows.Exists(row => row is null) ? throw new JsonException("A row is null.") : rows;
    }

    /// <summary>Writes every member in declaration order, an absent one as null.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Exact);

    /// <summary>Writes the members that are present.</summary>
    public static string WriteSparse(object record) => JsonSerializer.Serialize(record, record.GetType(), Sparse);

    private static T? TryParse<T>(string? text, Nulls nulls, JsonSerializerOptions options) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return Parse<T>(text, nulls, options);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            // The last two are how the framework reports half a surrogate pair.
            return null;
        }
    }

    private static T? Parse<T>(string text, Nulls nulls, JsonSerializerOptions options)
    {
        if (nulls == Nulls.Kept || !text.Contains("null", StringComparison.Ordinal))
            return JsonSerializer.Deserialize<T>(text, options);

        using var document = JsonDocument.Parse(text);
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            CopyWithoutNulls(document.RootElement, writer);
        return JsonSerializer.Deserialize<T>(buffer.WrittenSpan, options);
    }

    private static void CopyWithoutNulls(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject().Where(m => m.Value.ValueKind != JsonValueKind.Null))
                {
                    writer.WritePropertyName(member.Name);
                    CopyWithoutNulls(member.Value, writer);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray())
                    CopyWithoutNulls(item, writer);
                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }
}
