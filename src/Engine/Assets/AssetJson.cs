using System.Text.Json;

namespace Kelvoran.Engine.Assets;

/// <summary>Reads the indexes inside bundles, refusing any that lacks a member.</summary>
internal static class AssetJson
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T Read<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("it is null");
}
