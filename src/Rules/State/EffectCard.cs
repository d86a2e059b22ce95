namespace Kelvoran.Rules.State;

/// <summary>A card being resolved, whether it lies on the board or was called up by an effect.</summary>
public class EffectCard(CardBaseInfo? record)
{
    /// <summary>The master record; a blank one for a card that the table lacks.</summary>
    public CardBaseInfo cardBaseInfo { get; } = record ?? new CardBaseInfo();

    public int id => cardBaseInfo.id;
    public string name => cardBaseInfo.name;
    public int aura_damage => cardBaseInfo.dmgAura;
    public int life_damage => cardBaseInfo.dmgLife;
    public IReadOnlyList<int> range => cardBaseInfo.dist ?? [];
    public int charge => cardBaseInfo.pay;
    public virtual int cost => cardBaseInfo.flareCost;
    public virtual bool canReact => DummyServerCommunication.CardCanReaction(cardBaseInfo);

    /// <summary>A bar in place of a number: the attack deals no damage of that kind.</summary>
    public bool aura_damage_bar => IsAttack && aura_damage == -1;
    public bool life_damage_bar => IsAttack && life_damage == -1;
    public bool overcome => HasTag(CardBaseInfo.Tag.Overcome);

    public bool IsAttack => cardBaseInfo.type == CardBaseInfo.Type.Attack;
    public bool IsSpecial => cardBaseInfo.category == CardBaseInfo.Category.Special;
    public bool IsFullPower => cardBaseInfo.subType == CardBaseInfo.SubType.Throughout;

    public bool HasTag(CardBaseInfo.Tag tag) => cardBaseInfo.HasTag(tag);

    public override string ToString() => name;
}
