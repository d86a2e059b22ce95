using System.Text.Json;

namespace Kelvoran.Engine.Net;

/// <summary>A method that a hub has pushed. The arguments' GetRawText() is exactly what the server wrote.</summary>
/// <param name="Arguments">A JSON array.</param>
public sealed record HubCall(string Hub, string Method, JsonElement Arguments);
