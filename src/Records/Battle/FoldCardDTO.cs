namespace Kelvoran.Records;

/// <summary>The reply of "FoldCard" and "DiscardCard".</summary>
public sealed class FoldCardDTO : BattleBaseDTO
{
    public string? Card { get; set; }
}
