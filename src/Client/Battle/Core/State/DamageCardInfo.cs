namespace Kelvoran.Client.Battle.Core;

/// <summary>An attack that waits for an answer. A damage of -1 or -2 does not apply.</summary>
public sealed class DamageCardInfo
{
    public string? Actor { get; set; }
    public int modifyad { get; set; }
    public int modifyld { get; set; }

    /// <summary>Where the attacking card was played from.</summary>
    public string? From { get; set; } = "Hand";

    public bool DamageEscapable { get; set; } = true;
    public bool DamageBoth { get; set; }
    public CardBaseInfo _cardBaseInfo { get; set; } = new();

    /// <summary>The printed damage of a card, before any modification.</summary>
    public static DamageCardInfo Of(CardBaseInfo card)
    {
        card.fullcardId = card.name;
        return new DamageCardInfo { _cardBaseInfo = card, modifyad = card.dmgAura, modifyld = card.dmgLife };
    }
}
