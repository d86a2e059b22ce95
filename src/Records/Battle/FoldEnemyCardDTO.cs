namespace Kelvoran.Records;

/// <summary>The reply of "FoldEnemyHandCard".</summary>
public sealed class FoldEnemyCardDTO : BattleBaseDTO;
