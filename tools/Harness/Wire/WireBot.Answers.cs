using System.Text.Json.Nodes;
using Kelvoran.LocalServer.Battles;

namespace Kelvoran.Harness.Wire;

/// <summary>The bot's answers to the server's questions.</summary>
public sealed partial class WireBot
{
    private int Aura => Board[Board.Seat + "Aura"];

    private int ExtraAura => isComputer ? 0 : Board[Board.Seat + "FieldCard-dov_n7"];

    /// <summary>Sends one legal request for what is <see cref="Asked"/>.</summary>
    public Task Act() => Asked switch
    {
        Question.Mulligan => Mulligan(),
        Question.Move => Move(),
        Question.Attack => AnswerAttack(),
        Question.CancelledAttack => TakeDamage("-1", "CancelDamageHandle"),
        Question.Fold => Fold(),
        Question.Rebuild => AnswerRebuild(),
        Question.ForcedRebuild => Shuffle(true),
        Question.Draw => Draw(),
        Question.TurnEnd => EndTurn(),
        _ => throw new InvalidOperationException("Nothing is asked."),
    };

    private async Task Mulligan()
    {
        var returned = Board.Own.Hand.Where(_ => random.Next(3) == 0).ToList();
        var reply = await Answer(client.Post("SwitchInfo", new { Cards = returned }));
        Board.Own.Hand.RemoveAll(returned.Contains);
        Board.Own.Hand.AddRange(BotBoard.Texts(reply["Cards"]));
    }

    private Task AnswerAttack()
    {
        var attack = Attack!;
        if (!attack.IsInescapable && Reactions(attack) is [_, ..] reactions && random.Next(3) > 0)
            return Play(Pick(reactions), "CorrespondCard");

        var auraSuffices = Aura + ExtraAura >= attack.Aura || attack.Life < 0;
        if (!attack.IsBoth && (attack.Aura < 0 || !auraSuffices || (attack.Life >= 0 && random.Next(3) == 0)))
            return TakeDamage("0", "");

        var payable = Math.Min(attack.Aura, Aura + ExtraAura);
        var extra = Share(payable, ExtraAura, Aura);
        return TakeDamage(attack.IsBoth ? "2" : "1", ExtraAura > 0 ? $"dov_n7,{payable - extra},{extra}" : "");
    }

    private async Task TakeDamage(string type, string card)
    {
        var reply = await Answer(client.Post("AttackHandle", new { Actor = Board.Seat, DmgType = type, Card = card }));
        ApplyMovesFirst(reply, asDamage: true);
        if (!isComputer)
            hasInitiative = (string?)reply["CurPlayer"] == Board.Seat;
    }

    private async Task Fold()
    {
        var reply = await Answer(client.Post("FoldCard", new { Actor = Board.Seat, Card = Pick(Board.Own.Hand) }));
        Board.Own.Fold((string)reply["Card"]!);
        if (--askedCount > 0)
            asked = Question.Fold;
    }

    private Task AnswerRebuild()
    {
        var rebuilds = Board.Own.Deck < 2 ? random.Next(4) > 0 : random.Next(8) == 0;
        var traps = Board.Own.FaceDown.Select(Printed).Where(card => card.Trapable && IsPlayable(card)).ToList();
        return trapOffered && !isComputer && traps.Count > 0 && random.Next(2) == 0
            ? Play(Pick(traps), "PlayCard", from: "Trap")
            : Shuffle(rebuilds);
    }

    private async Task Shuffle(bool rebuilds)
    {
        ApplyMovesFirst(await Answer(client.Post("Shuffle", new { Shuffle = rebuilds ? "1" : "0" })));
        if (rebuilds)
            Board.Own.Rebuild();
    }

    private async Task Draw()
    {
        // The computer offers to take a short draw wholly as damage, and writes its damage as numbers.
        var (aura, life, other) = SplitDrawDamage(askedCount);
        var all = Board.Own.Deck < askedCount ? askedCount : 0;
        var reply = await Answer(client.Post("DrawCard", isComputer
            ? new { Card = askedCount - all, AuraDmg = Math.Min(all, Aura), LifeDmg = all - Math.Min(all, Aura) }
            : new { Card = askedCount, AuraDmg = aura, LifeDmg = life, OtherDmg = other }));
        Board.Own.Draw(BotBoard.Texts(reply["Cards"]));
        ApplyMovesFirst(reply);
    }

    private async Task EndTurn() => StartTurn(await Answer(client.Get("TurnEnd")));

    private (string Aura, string Life, string Other) SplitDrawDamage(int count)
    {
        var damage = Math.Max(0, count - Board.Own.Deck);
        var spared = random.Next(Math.Min(damage, Aura + ExtraAura) + 1);
        var extra = Share(spared, ExtraAura, Aura);
        return ($"{spared - extra}", $"{damage - spared}", extra > 0 ? $"dov_n7,{extra}" : "");
    }

    /// <summary>A random part of <paramref name="total"/> for the first of two sources that cover it together.</summary>
    private int Share(int total, int first, int second) => random.Next(Math.Max(0, total - second), Math.Min(total, first) + 1);

    private async Task<JsonNode> Answer(Task<WireReply> request)
    {
        var reply = (await request).Accepted();
        Heard.Add(reply);
        asked = Question.None;
        Winner ??= (string?)reply["Winner"];
        return reply;
    }
}
