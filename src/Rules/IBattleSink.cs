namespace Kelvoran.Rules;

/// <summary>Where the rules send their messages. The calls come in the middle of a rule: note them, and answer later.</summary>
public interface IBattleSink
{
    /// <summary>While this holds, the rules wait before a turn's draw and after an attack.</summary>
    bool HoldsBack => false;

    /// <summary>A message for a seat that the built-in computer does not play.</summary>
    void Deliver(PlayerBattleData seat, MainGameInfoDTO message);

    /// <summary>The turn limit has decided the battle against this seat, which is to surrender.</summary>
    void Surrender(PlayerBattleData loser);

    /// <summary>Every movement of tokens, costs included, between places named as on the wire.</summary>
    void TokensMoved(TokenMove move)
    {
    }

    /// <summary>Every movement of a card, after it has arrived. The area is a stored one.</summary>
    void CardMoved(GamingCard card, Area from)
    {
    }

    /// <summary>An announced attack has dealt its damage, or has been dodged or cancelled.</summary>
    void AttackEnded(EffectAttackHandle attack, bool hit)
    {
    }
}
