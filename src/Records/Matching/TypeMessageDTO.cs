/*
 * Holds a received message whose type arrives as a float and is read as an enum through
 * MessageType.
 */
using System.Text.Json.Serialization;

namespace Kelvoran.Records;

/// <summary>A message of the other player.</summary>
public sealed class TypeMessageDTO
{
    public string? ConnectionId { get; set; }
    public float Type { get; set; }
    public string? Content { get; set; }

    /// <summary>
    /// The cast to int drops any fraction, so 2.0 and 2.9 give the same type.
    /// </summary>
    [JsonIgnore]
    public TypeMessageType MessageType => (TypeMessageType)(int)Type;
}
