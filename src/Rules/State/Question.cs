namespace Kelvoran.Rules.State;

/// <summary>What the rules are waiting to hear from a seat.</summary>
public enum Question
{
    None,
    Mulligan,
    Rebuild,
    Damage,
    EnhancementPay,
    DrawDamage,
    Choice,
    CardMove,
    Fold,
}
