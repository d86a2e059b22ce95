using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvoran.Engine.Particles;

/// <summary>
/// Evenly spaced keys joined by straight lines, written as one number or an array. Read at a particle's age it is an
/// animation; read at a random point it is a range to draw from.
/// </summary>
[JsonConverter(typeof(Reader))]
internal readonly struct Curve(params float[] keys)
{
    public float Largest => keys.Max();

    /// <summary>The value at a point from 0 to 1.</summary>
    public float At(float t)
    {
        var (index, share) = Locate(t, keys.Length);
        return share == 0 ? keys[index] : float.Lerp(keys[index], keys[index + 1], share);
    }

    /// <summary>The key at or before a point, and how far it is from there to the next.</summary>
    public static (int Index, float Share) Locate(float t, int count)
    {
        var place = Math.Clamp(t, 0, 1) * (count - 1);
        return ((int)place, place - (int)place);
    }

    private sealed class Reader : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? new Curve(reader.GetSingle())
            : JsonSerializer.Deserialize<float[]>(ref reader, options) is { Length: > 0 } values ? new Curve(values)
            : throw new JsonException("a curve needs a key");

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
