namespace Kelvoran.Records;

/// <summary>The body of "SwitchInfo": the opening cards put under the deck, in order.</summary>
public sealed record SwitchInfoRequest(string? ConnectionId, List<string>? Cards);
