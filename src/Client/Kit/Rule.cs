namespace Kelvoran.Client.Kit;

/// <summary>A gold dividing line.</summary>
public sealed class Rule() : Image(Art.Kit("rule"));
