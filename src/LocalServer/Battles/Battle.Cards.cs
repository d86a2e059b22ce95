/*
 * Checks and carries out what a seat does with cards, basic actions, damage and folding. A method
 * first calls Require, so that a request counts only while the battle waits for that seat with a
 * fitting question, and then checks the named card or cost. It opens script sections for both
 * seats, calls the rules, and where these have more to run lets Advance take them to the next
 * question. Finish sends the scripts and fills in the reply. The checks come before any change,
 * because a Refusal leaves the battle running.
 */
using Kelvoran.LocalServer.Http;
using Kelvoran.Rules;
using Kelvoran.Rules.State;

namespace Kelvoran.LocalServer.Battles;

/// <summary>The referee for cards, basic actions and the answers to them.</summary>
internal sealed partial class Battle
{
    public PlayCardDTO PlayCard(Side side, PlayCardRequest request)
    {
        // A trap is played in place of an answer to the rebuild question, so the question that is
        // open decides which cards are allowed.
        var isTrap = Require(side, Question.Move, Question.Rebuild) == Question.Rebuild;
        var card = Named(request.Card, isTrap ? rules.PlayableTraps(side.Player) : Playable(side));
        var (reply, changes) = Play(side, card, request, Carrier.PlayReply);
        if (!card.IsAttack)
            side.NoteBonusesReset();
        // Set before Finish, because Prompt reads it while sending. If the rival now has to
        // answer, Prompt hands the move back later, when this seat is asked again.
        side.IsWaitingForRival = Pending.Side == side.Rival;
        // The Vigor values are copied after this call, since Finish still completes the changes
        // object.
        Finish(reply, changes);
        (reply.P1Vigor, reply.P2Vigor) = (changes.P1Vigor, changes.P2Vigor);
        return reply;
    }

    public PlayCardDTO CorrespondCard(Side side, PlayCardRequest request)
    {
        Require(side, Question.Attack);
        var (reply, changes) = Play(side, Named(request.Card, Playable(side)), request, Carrier.ReactionReply);
        return Finish(reply, changes);
    }

    public BaseActionDTO BaseAction(Side side, BaseActionRequest request)
    {
        Require(side, Question.Move);
        // The cost is either the Vigor marker, which needs at least 1 Vigor, or the code of a card
        // in hand.
        var paysVigor = request.Cost == DummyServerCommunication.VigorCost;
        if (!rules.MayTake(side.Player, request.Type) || !(paysVigor ? side.Player.Vigor > 0 : IsInHand(side, request.Cost)))
            throw Refusal.IllegalMove();

        // Both sections are opened before the rules act, so that the moves they report land in
        // them. The rival's section gets its cost and Vigor afterwards, from the rules' reply, and
        // is not sent until Finish.
        var changes = side.Script.Begin(Carrier.BasicActionReply);
        var shown = side.Rival.Script.Begin(Carrier.RivalBasicAction, new() { CurPlayer = side.Name, Actor = side.Name });
        var reply = rules.APIBaseActionProcess(side.Id, request.Type, request.Cost!);
        (shown.ActionType, shown.Cost, shown.ActorVigor) = ((int)request.Type, reply.Cost, reply.MyVigor);
        side.NoteVigor(side.Player);

        // The client reads no modifications from this reply, so it is closed to them.
        side.Script.Begin(Carrier.BareReply);
        return Finish(reply, changes);
    }

    public AttackHandleDTO AttackHandle(Side side, AttackHandleRequest request)
    {
        var isCancelled = Require(side, Question.Attack, Question.CancelledAttack) == Question.CancelledAttack;

        // After a damage to both, the client's confirmation has the type 2 in place of -1.
        if (isCancelled ? request.Card != CancelKey : request.DmgType is not ("0" or "1" or "2"))
            throw Refusal.IllegalMove();

        if (isCancelled)
        {
            // Closing the interlude lets the rules move again in the Advance below.
            interlude = null;
            TellAttackerOfCancellation(cancelled!);
        }
        else
        {
            // The attack is taken before the damage is handed to the rules, as its card name is
            // still needed for the message to the attacker.
            var attack = side.Rival.Player.currentEffectAttackHandle!;
            var onEnhancement = EnhancementShare(side, attack, request.Card);
            // Type 0 is passed on as 0, and both 1 and 2 become 1.
            rules.APIAttackHandleProcess(side.Id, request.DmgType == "0" ? 0 : 1, onEnhancement);
            BeginAnswered(side.Rival, attack.effectCard.name);
        }
        var changes = side.Script.Begin(Carrier.DamageReply);
        Advance();
        return Finish(new AttackHandleDTO { CurPlayer = (Pending.Side ?? TurnOwner).Name }, changes);
    }

    public FoldCardDTO FoldCard(Side side, CardRequest request)
    {
        Require(side, Question.Fold);
        if (!IsInHand(side, request.Card))
            throw Refusal.IllegalMove();

        var changes = side.Script.Begin(Carrier.BareReply);
        side.Rival.Script.Begin(Carrier.RivalFold, new() { FoldCard = 1 });
        var reply = rules.APIFoldCard(side.Id, request.Card!);
        // Without an interlude it was the rules that asked for the fold, so they go on. Otherwise
        // PhaseEnd asked because of the hand limit: with two cards too many, the first fold leaves
        // the question open and the second leads to the turn end.
        if (interlude is null)
            Advance();
        else if (ExcessCards(side) == 0)
            AskTurnEnd(side);
        return Finish(reply, changes);
    }

    /// <summary>
    /// Card codes are looked up among the allowed cards alone, so an unknown code and a card that
    /// may not be played now are refused alike. Of several cards with one name, the first is taken.
    /// </summary>
    private static GamingCard Named(string? code, IEnumerable<GamingCard> allowed) =>
        allowed.FirstOrDefault(card => card.name == code) ?? throw Refusal.IllegalMove();

    private static bool IsInHand(Side side, string? code) => side.Player.Cards(Area.You_Hand).Exists(card => card.name == code);

    /// <summary>It must be this seat that is asked, and one of these questions.</summary>
    private Question Require(Side side, params ReadOnlySpan<Question> questions) =>
        Pending is var (question, asked) && asked == side && questions.Contains(question) ? question : throw Refusal.NotNow();

    private IEnumerable<GamingCard> Playable(Side side) =>
        side.Player.Cards(Area.You_Hand).Concat(side.Player.Cards(Area.You_Special)).Where(rules.MayPlay);

    private (PlayCardDTO Reply, InfoObject Changes) Play(Side side, GamingCard card, PlayCardRequest request, Carrier carrier)
    {
        // The plan must be in place before the rules start, because Advance answers their payment,
        // choice and card-move questions from it.
        side.Plan = Plan.ForPlay(card, request);
        // Read before the rules run, since they change what is pending.
        var isTrap = Pending.Question == Question.Rebuild;
        var from = isTrap ? TrapSource : "Hand";
        var changes = side.Script.Begin(carrier);
        side.Rival.Script.Begin(Carrier.RivalCard, new() { Card = card.name, Actor = side.Name, From = from });
        if (card.cardBaseInfo.type == CardBaseInfo.Type.Enhance)
            TellBoth("FieldCardEnable", side.Name, card.name);

        var started = isTrap ? rules.APIPlayTrapProcess(side.Id, card.name) : rules.APIPlayCardProcess(side.Id, card.name);
        // The card has passed the checks by now, so this is no Refusal, and Serve ends the battle
        // in a draw.
        if (started.Result != DummyServerCommunication.Accepted)
            throw new InvalidOperationException($"The rules refused {card.name} after allowing it.");
        Advance();
        return (new PlayCardDTO { From = from, CurPlayer = (Pending.Side ?? side).Name }, changes);
    }

    /// <summary>Reads a split of Aura damage, written as the enhancement's code, the Aura's part and the enhancement's.</summary>
    private int EnhancementShare(Side side, EffectAttackHandle attack, string? split)
    {
        if (string.IsNullOrEmpty(split))
            return 0;
        if (split.Split(',') is not [var code, var auraText, var cardText])
            throw Refusal.Malformed();

        // For 3 Aura damage with at least 3 Aura for damage, a split of 1 and 2 is accepted if the
        // player has 1 Aura and the named enhancement holds 2 tokens; the result is 2. A split of
        // 1 and 1 is refused, as the sum must match exactly.
        var (onAura, onCard) = (Plan.Count(auraText), Plan.Count(cardText));
        return rules.ExtraAuraCard(side.Player) is { } card && card.name == code && onCard <= card.tokenCount
            && onAura <= side.Player.Aura && onAura + onCard == Math.Min(attack.auraDmg, rules.AuraForDamage(side.Player))
                ? onCard
                : throw Refusal.IllegalMove();
    }
}
