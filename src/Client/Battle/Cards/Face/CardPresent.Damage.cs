/*
 * Writes the two damage numbers in two layers: the printed values first, then the battle's bonuses
 * on top, in another ink where they apply. UpdateDisplayDmgByBuff starts from the printed values
 * on each call, so repeated calls do not add up. Without a battle the printed values stand.
 */
namespace Kelvoran.Client.Battle.Cards;

// The damage numbers, with the bonuses that are in force.
public sealed partial class CardPresent
{
    private const int AuraDamageCap = 5;
    private const int CloseQuarters = 2;

    private Color ChangedInk => bSpecialCardUsed ? UsedTint : Theme.Life;

    public void SetDmgDisplayToDefault()
    {
        auradmg.Value = Printed(MyCardInfo.dmgAura);
        lifedmg.Value = Printed(MyCardInfo.dmgLife);
        auradmg.Color = lifedmg.Color = Ink;

        string Printed(int damage) => !IsAttack ? "" : damage < 0 ? "-" : $"{damage}";
    }

    public void UpdateDisplayDmgByBuff()
    {
        SetDmgDisplayToDefault();
        if (BattleManager.Existing?.battleData is not { } data) return;

        var (aura, life) = Bonus(data);
        if (aura != 0) ModifyAD(MyCardInfo.dmgAura + aura);
        if (life != 0) ModifyLD(MyCardInfo.dmgLife + life);
    }

    public void ModifyAD(int value)
    {
        // Aura damage is shown as 5 at most unless an overcome flag lifts the cap: printed 4 with
        // a bonus of 2 shows 5, or 6 when uncapped.
        var uncapped = BattleManager.Existing?.battleData is { } data
            && (data.Overcome || (data.OvercomeExceptPelira && MyCardInfo.megami != MegamiID.Pelira));
        ShowChanged(auradmg, MyCardInfo.dmgAura, uncapped ? value : Math.Min(value, AuraDamageCap));
    }

    public void ModifyLD(int value) => ShowChanged(lifedmg, MyCardInfo.dmgLife, value);

    private (int Aura, int Life) Bonus(BattleData data)
    {
        var (aura, life) = (data.NextAttackAD, data.NextAttackLD);
        if (MyCardInfo.megami != MegamiID.Vaskel) Add(data.NextAttackADexceptVaskal, data.NextAttackLDexceptVaskal);
        if (MyCardInfo.megami != MegamiID.Pelira) Add(data.ADexceptPelira, data.LDexceptPelira);
        if (MyCardId == "pel_n4" && data.FinalDistance <= CloseQuarters) Add(-1, -1);
        if (MyCardId == "gre_n3" && !isEnemyCard && data.TurnEnemyAuraDamageCount >= 1) Add(1, 1);
        return (aura, life);

        void Add(int toAura, int toLife) => (aura, life) = (aura + toAura, life + toLife);
    }

    private void ShowChanged(Text number, int printed, int value)
    {
        // A printed -1 shows as a dash, and a bonus does not turn it into a number.
        if (MyCardInfo.type == CardBaseInfo.Type.Enhance || printed == -1) return;
        number.Color = ChangedInk;
        // A printed 0 with a bonus of -1 gives -1 and blanks the number; a value below -2 leaves
        // the text as it was.
        number.Value = value switch { -2 => "-", -1 => "", >= 0 => $"{value}", _ => number.Value };
    }
}
