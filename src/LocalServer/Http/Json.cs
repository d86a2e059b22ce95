/*
 * Turns size-capped request bodies into typed objects and writes records back as JSON replies. A
 * body that is too long or cannot be parsed ends as a thrown Refusal, and Refuse turns a Refusal
 * into a reply that goes out through Reply like any other answer.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Kelvoran.LocalServer.Http;

/// <summary>Reads request bodies and writes replies.</summary>
internal static class Json
{
    private const int MaxBodyBytes = 32 * 1024;

    private static readonly JsonSerializerOptions Bodies = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new TextOrInteger() },
    };

    public static async Task<T> ReadBody<T>(HttpRequest request)
    {
        // Asking for one byte above the limit makes the read wait until the body has ended or is
        // already too long. So 32,768 bytes pass and 32,769 are refused.
        var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
        try
        {
            return read.Buffer.Length > MaxBodyBytes ? throw Refusal.TooLarge() : Parse<T>(new Utf8JsonReader(read.Buffer));
        }
        finally
        {
            // The pipe may reuse the buffer after this call, so parsing has to be over by then.
            request.BodyReader.AdvanceTo(read.Buffer.End);
        }
    }

    public static async Task Reply(HttpContext context, object record, int status = StatusCodes.Status200OK)
    {
        var body = Encoding.UTF8.GetBytes(RecordJson.WriteSparse(record));
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = body.Length;
        await context.Response.BodyWriter.WriteAsync(body);
    }

    public static Task Refuse(HttpContext context, Refusal refusal) =>
        Reply(context, new BaseDTO { error = refusal.Caption }, refusal.Status);

    private static T Parse<T>(Utf8JsonReader reader)
    {
        try
        {
            var body = JsonSerializer.Deserialize<T>(ref reader, Bodies);
            // A literal null is refused, and so is anything but white space after the first value.
            return body is null || reader.Read() ? throw Refusal.Malformed() : body;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw Refusal.Malformed();
        }
    }

    /// <summary>The computer's seat sends as numbers what the player's sends as text.</summary>
    private sealed class TextOrInteger : JsonConverter<string>
    {
        /// <summary>
        /// A number such as 7 becomes "7". One that is no 32-bit integer, such as 1.5, falls
        /// through to GetString, which throws on a number token, and Parse turns that into
        /// Malformed.
        /// </summary>
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number)
                ? number.ToString(CultureInfo.InvariantCulture)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
