/*
 * Takes the battle through the mulligan, the end of a turn and the start of the next. PhaseEnd
 * leads to folding if the hand is too large and otherwise to the turn-end question, which TurnEnd
 * answers. A turn with a start phase waits for the rival's client to acknowledge the turn-end
 * message; StartTurn then resumes the rules, and Shuffle and DrawCard answer what follows. The
 * shared interlude field holds the rules between these steps, so it must be cleared or replaced
 * before they can go on.
 */
using Kelvoran.LocalServer.Http;
using Kelvoran.Rules;
using static Kelvoran.Records.GameParameter;
using static Kelvoran.Records.InfoObject;

namespace Kelvoran.LocalServer.Battles;

/// <summary>The referee for the mulligan and for the end and the start of a turn.</summary>
internal sealed partial class Battle
{
    public SwitchInfoDTO SwitchInfo(Side side, SwitchInfoRequest request)
    {
        // The mulligan is pending for no single seat, so Require would refuse it, and the player's
        // own flag is checked instead.
        if (!side.Player.isWaitingForCardSwitch)
            throw Refusal.NotNow();
        // Intersect drops duplicates, so naming A twice counts 1 against 2 and is refused. An
        // empty list passes and switches nothing.
        if (request.Cards is not { } cards || cards.Intersect(Codes(side.Player.Cards(Area.You_Hand))).Count() != cards.Count)
            throw Refusal.IllegalMove();

        var reply = rules.APISwitchInfoProcess(side.Id, cards);
        Advance();
        // Both seats are told once the second of them has answered.
        if (Pending.Question != Question.Mulligan)
            Array.ForEach(sides, each => each.Seat.Push("GetMessage", "card switch"));
        return reply;
    }

    public PhaseEndDTO PhaseEnd(Side side)
    {
        Require(side, Question.Move);
        if (ExcessCards(side) is > 0 and var excess)
        {
            interlude = (Question.Fold, side);
            Ask(side, TriggerType.FoldCard, Side.Text(excess));
        }
        else
        {
            AskTurnEnd(side);
        }
        Send();
        return new PhaseEndDTO { Result = DummyServerCommunication.Accepted, CurPlayer = side.Name, Modify = [], TokenMove = [] };
    }

    public TurnEndDTO TurnEnd(Side side)
    {
        Require(side, Question.TurnEnd);
        // Worked out for the coming turn, hence the 1, before the rules end this one.
        var hasStartPhase = DummyServerCommunication.HasBeginningPhase(Board.TurnNumber + 1);
        var next = new InfoObject { NextTurnType = hasStartPhase ? "Start" : "Main", NextTurnPlayer = side.Rival.Name };
        interlude = null;
        rules.APITurnEnd(side.Id);
        // Catching up first keeps the changes of the ending turn ahead of the rival's turn-end
        // section.
        Array.ForEach(sides, each => each.CatchUp());
        if (!Board.IsOver)
            side.Rival.Script.Begin(Carrier.RivalTurnEnd, next);

        // The client queues the turn's banner behind whatever has arrived by then, so the start phase hangs back.
        if (hasStartPhase && !Board.IsOver)
            (interlude, awaitedReceipt) = ((Question.TurnChange, side.Rival), receipts.Await(() => StartTurn(side.Rival)));
        else
            Advance();
        Send();
        return new TurnEndDTO
        {
            Result = DummyServerCommunication.Accepted,
            NextTurnType = next.NextTurnType,
            NextTurnPlayer = next.NextTurnPlayer,
            P1Vigor = Board.P1.Vigor,
            P2Vigor = Board.P2.Vigor,
            Modify = [],
            TokenMove = [],
        };
    }

    public ShuffleDTO Shuffle(Side side, ShuffleRequest request)
    {
        var isForced = Require(side, Question.Rebuild, Question.ForcedRebuild) == Question.ForcedRebuild;
        // A forced rebuild accepts just "1"; an optional one can also be declined with "0".
        if (request.Shuffle != "1" && (isForced || request.Shuffle != "0"))
            throw Refusal.IllegalMove();

        var changes = side.Script.Begin(Carrier.StartPhaseReply);
        side.Rival.Script.Begin(Carrier.RivalRebuild, new() { Shuffle = request.Shuffle });
        // Set before the rules run, so that CardMoved does not tell the cards going back into the
        // deck one by one, and so that DrawCard is the next request allowed.
        interlude = (Question.Draw, side);
        rules.APIShuffleProcess(side.Id, rebuild: request.Shuffle == "1");
        Advance();
        Ask(side, TriggerType.DrawCard, Side.Text(DummyServerCommunication.CardsPerTurn));
        return Finish(new ShuffleDTO(), changes);
    }

    public DrawCardDTO DrawCard(Side side, DrawCardRequest request)
    {
        Require(side, Question.Draw);
        // The plan holds the split with which Advance answers if the rules ask for draw damage.
        side.Plan = Plan.ForDraw(request.AuraDmg, request.LifeDmg, request.OtherDmg);

        // The codes are read off the top of the deck before the rules draw them. Take gives fewer
        // if the deck is short.
        var drawn = Codes(side.Player.Cards(Area.You_Mountain).Take(DummyServerCommunication.CardsPerTurn));
        var changes = side.Script.Begin(Carrier.StartPhaseReply);
        side.Rival.Script.Begin(Carrier.RivalDraw, new() { DrawCard = drawn.Count });
        (interlude, isDrawTold) = (null, true);
        // While the flag is set, PassOn stays silent about a draw, which would otherwise be told
        // twice. Draws made later are told as usual.
        Advance();
        isDrawTold = false;

        // Aura, Life and Flare are read after Advance, so that they include any draw damage.
        var reply = new DrawCardDTO { Cards = drawn, Dust = Board.Dust };
        (reply.MyAura, reply.MyLife, reply.MyFlare) = (side.Player.Aura, side.Player.Life, side.Player.Flare);
        return Finish(reply, changes);
    }

    private int ExcessCards(Side side) =>
        Math.Max(0, side.Player.Cards(Area.You_Hand).Count - rules.Data.GetGameParameter(GameParameterID.you_max_hand_cards));

    /// <summary>
    /// This just queues the prompt; the caller has to send it, through Send or Finish.
    /// </summary>
    private void AskTurnEnd(Side side)
    {
        interlude = (Question.TurnEnd, side);
        Ask(side, TriggerType.TurnEnd);
    }

    private void StartTurn(Side side)
    {
        // The receipt calls this outside any request, so it takes the lock itself. Serve enters
        // the same lock again, which one thread may do, and would throw if the battle had ended in
        // the meantime.
        lock (gate)
        {
            if (!isOver)
                Serve(side.Seat, RunStartPhase);
        }
    }

    private string? RunStartPhase(Side side)
    {
        // The interlude goes first, or the rules would stay held. Both sections are then open
        // before Advance produces anything to put in them.
        interlude = null;
        Array.ForEach(sides, each => each.Script.Begin(Carrier.StartPhase, new() { CurPlayer = side.Name }));
        Advance();
        return Send();
    }
}
