namespace Kelvoran.Records;

/// <summary>The body of "SaveMegami".</summary>
public sealed record SaveMegamiRequest(string? ConnectionId, string? SignalRId, List<string>? Dazozu);
