namespace Kelvoran.Records;

/// <summary>The reply of "Surrender".</summary>
public sealed class SurrenderDTO : BattleBaseDTO;
