namespace Kelvoran.Client.Net;

/// <summary>The requests by which the player acts in a battle. The last three go to the offline rules engine only.</summary>
public enum BattleCommand
{
    PlayCard,
    CorrespondCard,
    BaseAction,
    AttackHandle,
    DrawCard,
    DrawCardDamage,
    DiscardCard,
    FoldCard,
    FoldEnemyHandCard,
    ResurgenceCard,
    Shuffle,
    SwitchInfo,
    PhaseEnd,
    TurnEnd,
    EnhancementPay,
    SelectEffectFunction,
    SelectCardMoveTo,
}
