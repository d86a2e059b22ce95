namespace Kelvoran.Records;

/// <summary>The reply of "Shuffle".</summary>
public sealed class ShuffleDTO : BattleBaseDTO;
