namespace Kelvoran.Rules.Computer;

public sealed partial class ComputerRules
{
    private const string Cancel = "ilv_s1";
    private const string Parry = "pel_s2";

    /// <summary>Plays the first reaction that applies. False means that the damage must be chosen.</summary>
    public bool React(IncomingDamage damage) => damage.Escapable
        && (AI_ILV_N4_ReactCheck(damage) || AI_ILV_S1_ReactCheck(damage)
            || ReactAttackCardCheck() || AI_PEL_S2_ReactCheck(damage));

    public bool AI_ILV_N4_ReactCheck(IncomingDamage damage) =>
        Tried() && seat.Hand.Contains(Sidestep) && CanStepOutOf(damage.Card) && seat.React(Sidestep, option: 2);

    public bool AI_ILV_S1_ReactCheck(IncomingDamage damage) =>
        Tried() && damage.Life >= seat.Life + 2 && CanSpare(Cancel) && seat.React(Cancel);

    public bool ReactAttackCardCheck() =>
        Tried() && PlayAttacks(card => card.subType == CardBaseInfo.SubType.Reaction, code => seat.React(code));

    public bool AI_PEL_S2_ReactCheck(IncomingDamage damage) =>
        Tried() && damage.Aura >= 2 && CanSpare(Parry) && seat.React(Parry);

    /// <summary>One step back takes the seat out of the attack's range.</summary>
    public bool CanStepOutOf(CardBaseInfo attack) => seat.Aura >= 1 && attack.MaxRange == seat.Distance && seat.Distance != 10;

    /// <summary>Where to take the damage, numbered as the battle server does: 0 Life, 1 Aura, 2 both.</summary>
    public int DamageSelect(IncomingDamage damage) => damage switch
    {
        { Both: true } => DamageSide.Both,
        { Aura: -1 or -2 } => DamageSide.Life,
        { Life: -1 or -2 } => DamageSide.Aura,
        { Life: 0 } => DamageSide.Life,
        { Aura: 0 } => DamageSide.Aura,
        { Aura: >= 3, Life: 1 } when seat.Life >= 7 => DamageSide.Life,
        _ => seat.Aura < damage.Aura ? DamageSide.Life : DamageSide.Aura,
    };
}
