/*
 * Chooses and sends a bot's moves in its main phase, and tests which cards it may play or react
 * with. Move draws a card, a basic action or the end of the phase from what Plays and IsAllowed
 * let through, and sends it through Play, TakeBasicAction or EndPhase. These bring the board up to
 * date from the reply and set the flags, such as hasActed and hasSpentFullPower, that limit later
 * choices. Play also handles cards used outside the main phase.
 */
using Kelvoran.LocalServer.Battles;
using Kelvoran.Records;
using static Kelvoran.Records.CardBaseInfo;

namespace Kelvoran.Harness.Wire;

/// <summary>The bot's cards and basic actions, allowed by the same tests as the client's card faces and buttons.</summary>
public sealed partial class WireBot
{
    private int Distance => Board["Distance"];

    /// <summary>The card last played, and the damage that its face showed.</summary>
    public (string Card, bool IsTrap, int Aura, int Life)? LastPlay { get; set; }

    /// <summary>
    /// Two copies in hand stay two entries, and so are twice as likely to be picked; a used special
    /// drops out.
    /// </summary>
    private IEnumerable<CardBaseInfo> Holding =>
        Board.Own.Hand.Concat(Board.Specials.Except(Board.Own.UsedSpecials)).Select(Printed);

    private CardBaseInfo Printed(string code) => tables.GetCardBaseInfo(code)!;

    /// <summary>
    /// The cost of dov_s2 moves with the rival's Aura: at 5 it needs 8 - 5 = 3 Flare, at 0 it needs
    /// 8.
    /// </summary>
    private bool IsPlayable(CardBaseInfo card) =>
        card.InRange(Distance)
        && Board[Board.Seat + "Flare"] >= (card.name == "dov_s2" ? 8 - Board[Board.RivalSeat + "Aura"] : card.flareCost)
        && (card.name != "pel_s4" || Board[Board.Seat + "Life"] < 4);

    /// <summary>
    /// A Throughout card has to be the first act of a turn, and once it is played hasSpentFullPower
    /// empties this list.
    /// </summary>
    private List<CardBaseInfo> Plays() =>
    [
        .. Holding.Where(card => !hasSpentFullPower && IsPlayable(card) && card.name != "dov_s4"
            && !(card.subType == SubType.Throughout && hasActed)),
    ];

    /// <summary>
    /// dov_n4 counts as a reaction by its own test, at 0 Aura, whatever its subtype; dov_s4 needs a
    /// Special attack to answer.
    /// </summary>
    private List<CardBaseInfo> Reactions(IncomingAttack attack) =>
    [
        .. Holding.Where(card => IsPlayable(card) && (card.name == "dov_n4" ? Aura == 0 : card.subType == SubType.Reaction)
            && (card.name != "dov_s4" || Printed(attack.Card).category == Category.Special)),
    ];

    /// <summary>
    /// Forward and Escape part at MasterDistance: if that is 2, Forward is open from 3 and Escape
    /// at 2 or less.
    /// </summary>
    private bool IsAllowed(BasicAction action) => !hasSpentFullPower && action switch
    {
        BasicAction.Forward => Aura < 5 && Distance > Board.MasterDistance,
        BasicAction.Fallback => Aura > 0 && Distance < 10,
        BasicAction.PlusAura => Aura < 5 && Board["Dust"] > 0,
        BasicAction.PlusFlare => Aura > 0,
        BasicAction.Escape => Board["Dust"] > 0 && Distance <= Board.MasterDistance,
        _ => false,
    };

    private Task Move()
    {
        if (Plays() is [_, ..] plays && random.Next(4) > 0)
            return Play(Pick(plays), "PlayCard");

        // Closing in and gathering Flare are what lets the cards be played at all.
        BasicAction[] tastes =
            [.. Enum.GetValues<BasicAction>(), .. Enumerable.Repeat(BasicAction.Forward, Distance), BasicAction.PlusFlare];
        // Repeats survive the filter and act as weights. At distance 6, with Escape closed and the
        // rest allowed, Forward fills 7 of 11 places and PlusFlare 2.
        var actions = tastes.Where(IsAllowed).ToList();
        if (actions.Count > 0 && Board.Own.Vigor > 0 && random.Next(6) > 0)
            return TakeBasicAction(Pick(actions), "Vigor");
        if (actions.Count > 0 && Board.Own.Hand.Count > 0 && random.Next(2) == 0)
            return TakeBasicAction(Pick(actions), Pick(Board.Own.Hand));
        return EndPhase();
    }

    private async Task EndPhase()
    {
        ApplyModificationsFirst(await Answer(client.Get("PhaseEnd")));
        inMainPhase = false;
    }

    private async Task TakeBasicAction(BasicAction action, string cost)
    {
        var reply = await Answer(client.Post("BaseAction", new { Actor = Board.Seat, Type = (int)action, Cost = cost }));
        if (cost != "Vigor")
            Board.Own.Fold(cost);
        Board.Own.Vigor = (int)reply["MyVigor"]!;
        Board.ApplyMoves(reply);
        hasActed = true;
    }

    private async Task Play(CardBaseInfo card, string operation, string from = "Hand")
    {
        // Worked out before the request, since the reply can change the bonuses and the distance
        // that FaceDamage reads.
        LastPlay = (card.name, from == "Trap", FaceDamage(card, "AD", card.dmgAura), FaceDamage(card, "LD", card.dmgLife));
        // A SpecialCheck card takes back 0 to 2 cards. Parameters must see where they lie, so it
        // runs before ReturnToDeck moves them.
        var returned = Board.Own.Played.Concat(Board.Own.FaceDown).OrderBy(_ => random.Next())
            .Take(card.SpecialCheck ? random.Next(3) : 0).ToList();
        var reply = await Answer(SendCard(operation, card.name, Parameters(card, returned)));
        Board.Own.Use(card.name, from);
        if (operation == "PlayCard")
        {
            // Dropped before the reply is applied, so that a bonus granted by this very card
            // stays.
            if (card.type != CardBaseInfo.Type.Attack)
                Board.ForgetNextAttackBonuses();
            ApplyModificationsFirst(reply);
            returned.ForEach(Board.Own.ReturnToDeck);
            hasActed |= inMainPhase;
            hasSpentFullPower = card.subType == SubType.Throughout;
            hasInitiative = (string?)reply["CurPlayer"] == Board.Seat;
            return;
        }

        Board.ApplyModifications(reply);
        Board.ApplyMoves(reply);
        if (isComputer && card.type != CardBaseInfo.Type.Attack)
        {
            // The computer is not asked again after such a reaction: it answers from what the reply says.
            Attack = IncomingAttack.Read(Attack!.Card, reply) with { IsInescapable = true, IsBoth = Attack.IsBoth };
            asked = Attack.IsCancelled ? Question.None : Question.Attack;
        }
    }

    /// <summary>
    /// Parameters left out become 0, 0, 0 and blank, so a caller that wants blanks has to pass
    /// them.
    /// </summary>
    private Task<WireReply> SendCard(string operation, string card, params string[] parameters) => client.Post(operation, new
    {
        Actor = Board.Seat,
        Card = card,
        Paramater1 = parameters.ElementAtOrDefault(0) ?? "0",
        Paramater2 = parameters.ElementAtOrDefault(1) ?? "0",
        Paramater3 = parameters.ElementAtOrDefault(2) ?? "0",
        Paramater4 = parameters.ElementAtOrDefault(3) ?? "",
    });

    private string[] Parameters(CardBaseInfo card, List<string> returned)
    {
        if (card.type == CardBaseInfo.Type.Enhance)
        {
            // With pay 4, Dust 1 and Aura 2 the charge is cut to 3; what Share does not take from
            // Dust comes from Aura.
            var charge = Math.Min(card.pay, Board["Dust"] + Aura);
            var dust = Share(charge, Board["Dust"], Aura);
            return [$"{dust}", $"{charge - dust}"];
        }
        if (card.Selectable)
            return [$"{random.Next(1, 3)}"];
        // The prefix is 1 for a code among the played cards, otherwise 2. The blanks keep SendCard
        // from filling in 0.
        if (card.SpecialCheck)
            return [.. returned.Select(code => $"{(Board.Own.Played.Contains(code) ? 1 : 2)},{code}"), "", "", ""];
        if (!card.DrawCardFunc)
            return isComputer ? ["", "", "", ""] : [];
        var (aura, life, other) = SplitDrawDamage(card.DrawCardcnt);
        return [$"{card.DrawCardcnt}", aura, life, other];
    }

    private int FaceDamage(CardBaseInfo card, string kind, int printed)
    {
        var damage = printed + Board.Bonus($"NextAttack{kind}")
            + (card.megami == MegamiID.Vaskel ? 0 : Board.Bonus($"NextAttack{kind}exceptVaskal"))
            + (card.megami == MegamiID.Pelira ? 0 : Board.Bonus($"{kind}exceptPelira"))
            + (card.name == "pel_n4" && Distance <= 2 ? -1 : 0)
            + (card.name == "gre_n3" && Board.HasHitAuraThisTurn ? 1 : 0);
        // Only Aura damage is capped: 4 printed with a bonus of 2 shows 5, but 6 on a card not of
        // Pelira while Overcomes holds. A negative printed value passes through without bonuses.
        var isCapped = kind == "AD" && !(Board.Overcomes && card.megami != MegamiID.Pelira);
        return printed < 0 ? printed : isCapped ? Math.Min(damage, 5) : damage;
    }
}
