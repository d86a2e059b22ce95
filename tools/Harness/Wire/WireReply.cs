using System.Text.Json.Nodes;

namespace Kelvoran.Harness.Wire;

/// <summary>A server's answer as it came over the wire.</summary>
public sealed record WireReply(string Operation, int Status, string Text)
{
    /// <summary>The body of an accepted request.</summary>
    public JsonNode Accepted() =>
        Status == 200 ? JsonNode.Parse(Text)! : throw new InvalidDataException($"{Operation} was refused: {Status} {Text}");
}
