using Kelvoran.Rules;
using Kelvoran.Rules.State;
using static Kelvoran.Records.InfoObject;

namespace Kelvoran.LocalServer.Battles;

/// <summary>The close of each request: the question that is left open, the hand-back of the move, and the sending.</summary>
internal sealed partial class Battle
{
    private const string CancelKey = "CancelDamageHandle";
    private const string TrapSource = "Trap";

    /// <summary>Prompts come last, so that a client has the whole board before it is asked anything.</summary>
    private readonly List<(Side Side, Carrier Carrier, InfoObject Info)> prompts = [];

    /// <summary>The id under which the coming turn-end message is to be acknowledged.</summary>
    private string? awaitedReceipt;
    private bool wasForcedToRebuild;

    private void TellBoth(string key, params string[] values) => Array.ForEach(sides, side => side.Script.Add(key, values));

    private void Ask(Side side, TriggerType trigger, params string[] parameters) => prompts.Add((side, Carrier.Trigger,
        new InfoObject { Trigger = TriggerText(trigger), Parameters = [.. parameters], CurPlayer = side.Name }));

    /// <summary>Tells a seat of an attack: the defender to answer it, the attacker to show it.</summary>
    private void PromptAttack(Side side, EffectAttackHandle attack, string from, params IEnumerable<Modify> modifications) =>
        prompts.Add((side, Carrier.Trigger, new InfoObject
        {
            Trigger = TriggerText(TriggerType.AttackHandle),
            Parameters = [attack.effectCard.name],
            Card = attack.effectCard.name,
            Actor = attack.player.PlayerSeq,
            CurPlayer = attack.player.Opponent.PlayerSeq,
            From = from,
            Modify = [.. modifications],
        }));

    /// <summary>Tells a seat that the rival has answered. The computer moves when it is named, so it is named later.</summary>
    private InfoObject BeginAnswered(Side side, string? card) =>
        side.Script.Begin(Carrier.RivalAnswered, new() { Card = card, CurPlayer = side.Seat.IsComputer ? "" : TurnOwner.Name });

    private T Finish<T>(T reply, InfoObject changes) where T : BattleBaseDTO
    {
        reply.Winner = Send();
        (reply.Result, reply.TokenMove, reply.Modify) = (DummyServerCommunication.Accepted, changes.TokenMove, changes.Modify);
        return reply;
    }

    /// <summary>Completes and pushes both scripts. Gives the winner if the reply is the place to announce it.</summary>
    private string? Send()
    {
        var (question, asked) = Pending;
        if (question == Question.ForcedRebuild && !wasForcedToRebuild)
            Ask(asked!, TriggerType.Shuffle, "true", "false");
        wasForcedToRebuild = question == Question.ForcedRebuild;

        string? winnerInReply = null;
        foreach (var side in sides)
        {
            side.CatchUp();
            if (Winner is null)
                Prompt(side, isAsked: side == asked);
            else if (side.Script.IsOnlyReply)
                winnerInReply = Winner;
            else
                side.Script.Begin(Carrier.Result, new() { Winner = Winner });
            Push(side);
        }
        prompts.Clear();
        if (Winner is not null)
            Conclude();
        return winnerInReply;
    }

    private void Prompt(Side side, bool isAsked)
    {
        // A question about the rival's reaction is not yet the move coming back.
        if (side.IsWaitingForRival && isAsked && side.Player.currentEffectAttackHandle is null)
        {
            (side.Script.Last(Carrier.RivalAnswered) ?? BeginAnswered(side, null)).CurPlayer = side.Name;
            side.IsWaitingForRival = false;
        }
        foreach (var (_, carrier, info) in prompts.Where(prompt => prompt.Side == side))
        {
            side.Script.Begin(carrier, info);
            if (info.Actor == side.Name)
                side.NoteBonusesReset();
        }
    }

    private void Push(Side side)
    {
        foreach (var (carrier, info) in side.Script.TakeMessages())
        {
            side.Seat.Push("GetMainGameInfo", new MainGameInfoDTO
            {
                Type = carrier.Code,
                Actor = info.Actor ?? TurnOwner.Name,
                CollectionId = id,
                MessageId = (carrier == Carrier.RivalTurnEnd ? awaitedReceipt : null) ?? Side.Text(++messageCount),
                InfoObject = info,
            });
        }
    }
}
