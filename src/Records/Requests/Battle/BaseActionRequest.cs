namespace Kelvoran.Records;

/// <summary>The body of "BaseAction". The cost is a hand card's code or "Vigor".</summary>
public sealed record BaseActionRequest(string? ConnectionId, string? SignalRId, string? Actor, BasicAction Type, string? Cost);
