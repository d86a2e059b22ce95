/*
 * Drives a battle from matching to its end and compares what each bot believes with what the
 * server holds. Meet registers the bots and calls Load, which sends decks and brings the match to
 * the mulligan; Fight then repeats Step until neither bot is asked anything. Step takes snapshots,
 * lets one bot act, delivers pushes until none are left and audits the result. The duel and its
 * bots draw from one Random, so an added or moved draw changes the course of a given seed.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kelvoran.LocalServer.Battles;
using Kelvoran.Records;

namespace Kelvoran.Harness.Wire;

/// <summary>Takes two wire bots through matching and a battle, and audits both against the server after every move.</summary>
public sealed partial class WireDuel
{
    private const int MaxMoves = 5000;

    private readonly MasterTables tables;
    private readonly Random random;
    /// <summary>
    /// The last 16 messages of both seats together, for the text of a failure.
    /// </summary>
    private readonly Queue<string> trail = [];

    /// <param name="second">Another login, or the computer of the first.</param>
    public WireDuel(WireClient first, WireClient second, MasterTables tables, int seed)
    {
        this.tables = tables;
        random = new Random(seed);
        // The computer is known by _AI in its token. Meet looks for it in the second client only,
        // so a computer has to come second.
        Bots = [new(first, tables, random), new(second, tables, random, isComputer: second.Token.Contains("_AI"))];
    }

    public WireBot[] Bots { get; }

    /// <summary>The chance of an illegal request before each legal one.</summary>
    public double Mischief { get; init; }

    /// <summary>The cards played, each trap again as "trap:" and its code, and the kinds of question answered.</summary>
    public HashSet<string> Covered { get; } = [];

    /// <summary>Meets in a room, with the given pairs.</summary>
    public async Task Meet(params string[][] pairs)
    {
        var room = (string)(await Bots[0].Client.PostText("GenerateRoomId", "{}")).Accepted()!;
        var operation = Bots[1].Client.Token.Contains("_AI") ? "RegisterSimulationBattle" : "RegisterRoomBattle";
        // Both seats register before either saves its pair. Zip stops at the shorter list, so a
        // missing pair would leave a seat out.
        foreach (var (bot, pair) in Bots.Zip(pairs))
            (await bot.Client.Post(operation, new { Dazozu = pair, RoomId = room, Type = 2 })).Accepted();
        foreach (var (bot, pair) in Bots.Zip(pairs))
            (await bot.Client.Post("SaveMegami", new { Dazozu = pair })).Accepted();
        await Load(pairs);
    }

    /// <summary>Takes a paired match to its mulligan, with random decks.</summary>
    public async Task Load(params string[][] pairs)
    {
        foreach (var (bot, pair) in Bots.Zip(pairs))
        {
            // Pushes from the matching are taken off the hub and dropped, since the bot's own
            // Listen throws on kinds it does not know.
            await bot.Client.Pushes();
            var pools = pair.Select(code => tables.GetDeck(code)!).ToList();
            // Seven normal and three special cards, drawn from the joined pools. The query is lazy
            // and random: enumerating it twice would give two different decks.
            var deck = Draft(pools.SelectMany(pool => pool.normalDeck), 7)
                .Concat(Draft(pools.SelectMany(pool => pool.specialDeck), 3));
            (await bot.Client.Post("SaveDeck", new { Deck = deck })).Accepted();
            (await bot.Client.Get("LoadingComp")).Accepted();
        }
        await Listen();
    }

    /// <summary>Plays to the end, with <paramref name="pause"/> before each move.</summary>
    public async Task Fight(Func<Task>? pause = null)
    {
        for (var move = 0; Bots.Any(bot => bot.Asked != Question.None); move++)
        {
            Check(move < MaxMoves, "The battle does not end.");
            await (pause?.Invoke() ?? Task.CompletedTask);
            await Step();
        }
        // The loop also ends if the battle stalls with nobody asked; a missing winner tells that
        // from a real end.
        var winner = Truth(Bots[0]).Winner;
        Check(winner is not null && Bots.All(bot => bot.Winner == winner), "The seats were not told the winner.");
    }

    /// <summary>Plays one legal move, after an illegal one by chance.</summary>
    public async Task Step()
    {
        try
        {
            if (random.NextDouble() < Mischief)
                await Misbehave(Bots[random.Next(Bots.Length)]);

            var actor = Bots.First(bot => bot.Asked != Question.None);
            // Has to come before Act, because Audit needs to know which of the rival's cards were
            // hidden until then.
            var before = Array.ConvertAll(Bots, Truth);
            Covered.Add(actor.Asked.ToString());
            // Otherwise a move without a card would be audited as the play before it.
            actor.LastPlay = null;
            await actor.Act();
            await Listen();
            AuditPlay(actor, Bots.Single(bot => bot != actor));
            foreach (var (bot, earlier) in Bots.Zip(before))
                Audit(bot, earlier, actor.LastPlay?.Card);
        }
        catch (InvalidDataException e)
        {
            // Adds what has not reached the trail yet; a bot already audited has nothing left in
            // Heard.
            Array.ForEach(Bots, Remember);
            throw new InvalidDataException($"{e.Message}\nLast heard:\n{string.Join('\n', trail)}", e);
        }
    }

    private static BattleSnapshot Truth(WireBot bot) => bot.Client.Server.Snapshot(bot.Client.Token)!;

    private static void Check(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidDataException(complaint);
    }

    private IEnumerable<string> Draft(IEnumerable<string> pool, int count) => pool.OrderBy(_ => random.Next()).Take(count);

    private async Task Listen()
    {
        // The single | reads both bots in every round; with || the second would wait whenever the
        // first heard something.
        while (await Bots[0].Listen() | await Bots[1].Listen())
        {
            // An acknowledgement can release further pushes.
        }
    }

    private async Task Misbehave(WireBot bot)
    {
        // Held as text, so that the comparison after the refused request covers the written
        // contents and not object identity.
        var before = RecordJson.Write(Truth(bot));
        var reply = await bot.Misbehave();
        Check(reply.Status is >= 400 and < 500 && JsonNode.Parse(reply.Text)!["error"] is not null, $"Not refused: {reply}");
        Check(before == RecordJson.Write(Truth(bot)) && !await Bots[0].Listen() && !await Bots[1].Listen(),
            $"Had an effect: {reply}");
    }

    private void AuditPlay(WireBot actor, WireBot defender)
    {
        if (actor.LastPlay is not { } play)
            return;
        Covered.Add(play.IsTrap ? $"trap:{play.Card}" : play.Card);
        // The face is compared only while this same attack waits for an answer; a cancelled one,
        // or a different card, is passed over.
        if (defender.Asked == Question.Attack && defender.Attack is { } attack && attack.Card == play.Card
            && tables.GetCardBaseInfo(play.Card)!.type == CardBaseInfo.Type.Attack)
        {
            Check((play.Aura, play.Life) == (attack.Aura, attack.Life), $"The face showed {play}, but the attack is {attack}.");
        }
    }

    private void Audit(WireBot bot, BattleSnapshot before, string? justPlayed)
    {
        var truth = Truth(bot);
        Check(bot.Board.Describe() == BotBoard.Describe(truth),
            $"{bot.Board.Seat} was told\n{bot.Board.Describe()}\nbut the server has\n{BotBoard.Describe(truth)}");
        // At the mulligan each bot that heard the start has a question open, while truth.Asked
        // names one seat.
        if (truth.Question != Question.Mulligan)
        {
            var due = truth.Asked == bot.Board.Seat ? truth.Question : Question.None;
            Check(bot.Asked == due, $"{bot.Board.Seat} thinks it is asked {bot.Asked}, but the server asks it {due}.");
        }

        // Secret is what was hidden both before and after the move, so a card that went from hand
        // to Played may be named. Codes that the bot holds itself are left out, since a message
        // may name its own copy, and so is the card just played, which may be hidden again by now.
        var secrets = Unseen(before.Rival).Intersect(Unseen(truth.Rival))
            .Except(AllCards(truth.Own)).Except([justPlayed]).ToList();
        foreach (var heard in bot.Heard)
        {
            // The match stops at the first closing brace, so it removes a whole ShowCards entry
            // only if nothing is nested in it.
            var text = Reveals().Replace(heard.ToJsonString(), "");
            Check(!secrets.Exists(card => text.Contains(card!)), $"{bot.Board.Seat} was told a hidden card: {text}");
        }
        Remember(bot);
    }

    /// <summary>
    /// Clearing Heard limits the next audit to new messages.
    /// </summary>
    private void Remember(WireBot bot)
    {
        bot.Heard.ForEach(heard => trail.Enqueue($"{bot.Board.Seat} {heard.ToJsonString()}"));
        bot.Heard.Clear();
        while (trail.Count > 16)
            trail.Dequeue();
    }

    private static IEnumerable<string> Unseen(SideSnapshot side) =>
        [.. side.Hand, .. side.Deck, .. side.FaceDown, .. side.Specials];

    private static IEnumerable<string> AllCards(SideSnapshot side) =>
        [.. Unseen(side), .. side.Played, .. side.InUse, .. side.UsedSpecials, .. side.Field.Keys];

    /// <summary>The one modification by which a card's text may show the rival's hand.</summary>
    [GeneratedRegex("""\{"ModItem":"ShowCards"[^}]*\}""")]
    private static partial Regex Reveals();
}
