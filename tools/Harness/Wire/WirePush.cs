using System.Text.Json.Nodes;

namespace Kelvoran.Harness.Wire;

/// <summary>One method that the hub pushed, with its argument.</summary>
public sealed record WirePush(string Method, JsonNode Argument);
