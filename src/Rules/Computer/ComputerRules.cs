using System.Runtime.CompilerServices;

namespace Kelvoran.Rules.Computer;

/// <summary>The computer opponent's chain of rules, wherever its seat is. Each rule tells whether it acted.</summary>
public sealed partial class ComputerRules(IComputerSeat seat)
{
    /// <summary>The reaction whose option 1 gains Aura and whose option 2 steps back.</summary>
    public const string Sidestep = "ilv_n4";

    /// <summary>The card that puts <see cref="Recycled"/> under the deck.</summary>
    public const string Recycle = "ilv_n5";

    private const string GetAway = "ilv_n3";
    private const string Finisher = "ilv_s2";

    public static IReadOnlyList<string> Recycled { get; } = ["pel_n2", "ilv_n2"];

    public bool WantsRebuild => seat.DeckCount < 2;

    public bool WantsAura => seat.Vigor <= 1 && seat.Flare > Setting.TargetFlare && seat.Aura < Setting.TargetAura;

    private AIData Setting => seat.Setting;

    /// <summary>One pass: the first rule that applies acts. False means that the main phase should end.</summary>
    public bool AIMainPhaseHandle() =>
        AI_ILV_N3_Check() || AttackCardCheck() || GoFowardType1() || GoFowardType2() || AI_ILV_N4_Check() || AI_ILV_N5_Check()
        || GoBackType1() || CheckFlareType1() || CheckAuraType1() || AI_ILV_S2_Check() || CheckFlareType2() || CheckAuraType2();

    public bool AI_ILV_N3_Check() => Tried() && seat.Hand.Contains(GetAway) && seat.Distance <= 2 && seat.Play(GetAway);

    public bool AttackCardCheck() => Tried() && PlayAttacks(
        card => card.subType != CardBaseInfo.SubType.Throughout || seat.CanUseFullPower, code => seat.Play(code));

    public bool GoFowardType1() =>
        Tried() && seat.Distance > Setting.TargetDistanceMax + 1 && seat.Aura <= 4 && Take(BasicAction.Forward, PickCardRule1());

    public bool GoFowardType2() => Tried() && (seat.Distance - Setting.TargetDistanceMax) is 0 or 1 && seat.Aura <= 4
        && Take(BasicAction.Forward, PickCardRule2());

    public bool AI_ILV_N4_Check() => Tried() && seat.Hand.Contains(Sidestep) && WantsAura && seat.Play(Sidestep, option: 1);

    public bool AI_ILV_N5_Check() =>
        Tried() && seat.CanUseFullPower && seat.Hand.Contains(Recycle) && Recycled.All(seat.HasUsed) && seat.Play(Recycle);

    public bool GoBackType1()
    {
        if (!Tried() || seat.Distance >= Setting.TargetDistanceMin)
            return false;
        return seat.Distance <= seat.MasterDistance && seat.Dust >= 1
            ? Take(BasicAction.Escape, PickCardRule1())
            : seat.Aura >= 1 && Take(BasicAction.Fallback, PickCardRule1());
    }

    public bool CheckFlareType1() =>
        seat.Flare < Setting.TargetFlare && seat.Aura > Setting.TargetAura && Take(BasicAction.PlusFlare, PickCardRule1());

    public bool CheckAuraType1() =>
        seat.Aura < Setting.TargetAura && seat.Dust >= 1 && Take(BasicAction.PlusAura, PickCardRule1());

    public bool AI_ILV_S2_Check() =>
        Tried() && (seat.OpponentAura <= 1 || seat.DeckCount <= 2) && CanSpare(Finisher) && seat.Play(Finisher);

    public bool CheckFlareType2() => seat.Aura > Setting.TargetAura && TakeWithSpareCard(BasicAction.PlusFlare);

    public bool CheckAuraType2() => seat.Dust >= 1 && TakeWithSpareCard(BasicAction.PlusAura);

    /// <summary>The hand card to give up first; empty when the list names none.</summary>
    public string PickCardRule1() => Pick(Setting.PickCardRule1);

    public string PickCardRule2() => Pick(Setting.PickCardRule2);

    public string PickCardRule1WithNonAttack() =>
        Pick(Setting.PickCardRule1.Where(code => seat.Card(code)?.type != CardBaseInfo.Type.Attack));

    /// <summary>The hand in the order in which to give it up: the first list's cards first, then the rest as they came.</summary>
    public IEnumerable<string> FoldOrder() => Setting.PickCardRule1.Where(seat.Hand.Contains).Concat(seat.Hand).Distinct();

    private string Pick(IEnumerable<string> preferred) => preferred.FirstOrDefault(seat.Hand.Contains) ?? "";

    /// <summary>Pays with Vigor when there is any, and otherwise with the card.</summary>
    private bool Take(BasicAction action, string card) => seat.Vigor >= 1
        ? seat.Take(action, DummyServerCommunication.VigorCost)
        : seat.HandCount >= 1 && card != "" && seat.Take(action, card);

    // The board's count decides, since a card drawn by an effect reaches it before the computer's own list.
    private bool TakeWithSpareCard(BasicAction action) =>
        seat.HandCount >= 3 && PickCardRule1() is { Length: > 0 } card && seat.Take(action, card);

    /// <summary>The special card is in range, and playing it leaves some Flare.</summary>
    private bool CanSpare(string special) =>
        seat.HasSpecial(special) && seat.Card(special) is { } card && seat.Flare > card.flareCost && card.InRange(seat.Distance);

    private bool PlayAttacks(Func<CardBaseInfo, bool> fits, Func<string, bool> play)
    {
        var acted = false;
        foreach (var code in seat.Hand.ToArray())
        {
            if (seat.Card(code) is { type: CardBaseInfo.Type.Attack } card && fits(card) && card.InRange(seat.Distance))
                acted |= play(code);
            if (acted && !seat.SendsAttacksTogether)
                break;
        }
        return acted;
    }

    private bool Tried([CallerMemberName] string rule = "")
    {
        seat.Trying(rule);
        return true;
    }
}
