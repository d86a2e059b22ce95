/*
 * Plays a seat by reading which question the engine has open for it and calling the API method
 * that answers it, at most one move per call of Move. Move first draws whether this move goes by
 * whim, and that flag chooses between random picks and the judgement of methods such as Best, Gain
 * and ActSensibly. With no question open the bot acts, and an action that reports false leads to
 * EndTurn. A refused card or an action that moves nothing throws, so a disagreement with the
 * engine's own legality checks stops the run.
 */
using Kelvoran.Rules;
using Kelvoran.Rules.Routines;

namespace Kelvoran.Harness.Bots;

// Inside the namespace, so that these win over the client's types of the same names.
using Kelvoran.Rules.State;

/// <summary>Plays one seat of the rules engine with legal moves: sensible ones, and by a given chance random ones.</summary>
public sealed partial class RulesBot(PlayerBattleData seat, RoutineHost host, Random random, double whim)
{
    private const int HandLimit = 2;
    private static readonly BasicAction[] AllActions = Enum.GetValues<BasicAction>();

    private DummyServerCommunication Engine => seat.Engine;
    private BattleData Board => Engine.battleData;
    private string Id => seat.connectionID;
    private List<GamingCard> Hand => seat.Cards(Area.You_Hand);

    /// <summary>Makes one move if the battle is waiting for this seat, and tells whether it was.</summary>
    public bool Move()
    {
        // Drawn before the switch, so even a call that returns false uses up a number from random
        // and shifts later choices.
        var onWhim = random.NextDouble() < whim;
        switch (seat.Question)
        {
            case Question.Mulligan:
                Engine.APISwitchInfoProcess(Id, [.. Hand.Where(_ => onWhim && Coin()).Select(card => card.name)]);
                break;
            case Question.Rebuild:
                Rebuild(onWhim ? Coin() : seat.Cards(Area.You_Mountain).Count < 2 && seat.Life > 1);
                break;
            case Question.Damage:
                Defend(seat.Opponent.currentEffectAttackHandle!, onWhim);
                break;
            case Question.EnhancementPay:
                // Without a whim, dust covers as much as the board holds: asked for 3 with 2 in
                // stock, it sends 1 and 2.
                var dust = onWhim ? random.Next(seat.askedAmount + 1) : Math.Min(seat.askedAmount, Board.Dust);
                Engine.APIEnhancementPayProcess(Id, seat.askedAmount - dust, dust);
                break;
            case Question.DrawDamage:
                var aura = onWhim ? random.Next(seat.askedAmount + 1) : seat.askedAmount;
                host.Start(Engine.APIDrawCardDamage(Id, aura, seat.askedAmount - aura, new DrawCardDTO()));
                break;
            case Question.Choice:
                var options = seat.askedEffect!.arrayParam1;
                Engine.APISelectEffectFunctionProcess(Id, [onWhim ? random.Next(options.Count) : options.IndexOf(Best(options))]);
                break;
            case Question.CardMove:
                var offered = seat.askedEffect!.arrayParam1.SelectMany(area => seat.Cards((Area)area));
                Engine.APISelectCardMoveToProcess(Id, offered.OrderByDescending(Keepsake).Select(card => card.name));
                break;
            case Question.Fold:
                Engine.APIFoldCard(Id, Spare().name);
                break;
            case Question.None when Engine.MayAct(seat):
                if (!(onWhim ? ActAtRandom() : ActSensibly()))
                    EndTurn();
                break;
            // Reached only when MayAct is false, so that a turn with nothing left to do is still
            // ended.
            case Question.None when HasSpentFullPower:
                EndTurn();
                break;
            default:
                return false;
        }
        return true;
    }

    private bool HasSpentFullPower => !Board.IsOver && seat is { OwnsTurn: true, this_turn_used_throughout_cards_count: > 0 };

    private bool Coin() => random.Next(2) == 0;

    private IEnumerable<GamingCard> Playable() => Hand.Concat(seat.Cards(Area.You_Special)).Where(Engine.MayPlay);

    private void Rebuild(bool rebuild)
    {
        // A playable trap takes the place of the shuffle; with none, MaxBy gives null and the
        // shuffle goes ahead.
        if (rebuild && Engine.PlayableTraps(seat).MaxBy(Worth) is { } trap)
            Accept(Engine.APIPlayTrapProcess(Id, trap.name), trap);
        else
            Engine.APIShuffleProcess(Id, rebuild);
    }

    private void Defend(EffectAttackHandle attack, bool onWhim)
    {
        // Starting below every finite gain lets a whim pick a card that loses: a lone card with
        // gain -3 is played if its coin allows. Without a whim only gains above 0 count, and the
        // first of equals wins.
        var (reaction, best) = ((GamingCard?)null, double.NegativeInfinity);
        foreach (var card in Playable())
        {
            if (Gain(card) is var gain && (onWhim ? Coin() : gain > 0) && gain > best)
                (reaction, best) = (card, gain);
        }
        if (reaction is not null)
            Play(reaction);
        else
            Engine.APIAttackHandleProcess(Id, (onWhim ? Coin() : PrefersAura(attack)) ? 1 : 0, attack.auraDmg);
    }

    private bool ActAtRandom()
    {
        // The entry that returns false stands for ending the turn and keeps the list from being
        // empty. With three cards and two actions it has one chance in six. Only the drawn entry
        // runs.
        List<Func<bool>> moves = [() => false];
        moves.AddRange(Playable().Select(card => (Func<bool>)(() => Play(card))));
        if (seat.Vigor > 0 || Hand.Count > 0)
            moves.AddRange(BasicActions().Select(action => (Func<bool>)(() => Take(action, Hand.Count > 0 && Coin()))));
        return moves[random.Next(moves.Count)]();
    }

    private IEnumerable<BasicAction> BasicActions() => AllActions.Where(type => Engine.MayTake(seat, type));

    private bool Play(GamingCard card) => Accept(Engine.APIPlayCardProcess(Id, card.name), card);

    private static bool Accept(PlayCardDTO reply, GamingCard card) =>
        reply.Result == DummyServerCommunication.Accepted ? true : throw new InvalidOperationException($"{card} was refused.");

    private bool Take(BasicAction action, bool withCard)
    {
        // Without vigor a card must pay, whatever withCard says, so callers need one or the other.
        var cost = withCard || seat.Vigor == 0 ? Spare().name : DummyServerCommunication.VigorCost;
        var reply = Engine.APIBaseActionProcess(Id, action, cost);
        return reply.TokenMove is [_] ? true : throw new InvalidOperationException($"{action} moved nothing.");
    }

    private void EndTurn()
    {
        // Does one of the two per call: three cards in hand means a fold and no APITurnEnd.
        if (Hand.Count > HandLimit)
            Engine.APIFoldCard(Id, Spare().name);
        else
            Engine.APITurnEnd(Id);
    }
}
