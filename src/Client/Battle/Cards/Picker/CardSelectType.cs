namespace Kelvoran.Client.Battle.Cards;

/// <summary>What the card picker is asking for.</summary>
public enum CardSelectType
{
    Trap,
    UseTrapCard,
    UseTrapCardBeforeShuffle,
    FoldEnemyCard,
    SelectResurgence,
    UseFoldCard,
    ChooseFoldCard,
    GreUseFoldCard,
    GreN6,
    None,
}
