/*
 * Plays battles on the rules engine in memory and sums them up in figures. Run hands each battle
 * its own seeded Random and calls Play, which deals decks, lets the bots move and stops at the
 * first violation. While a battle runs, the engine calls back through IBattleSink, and those
 * callbacks fill the set of played cards that Run empties first and reads last. One instance
 * therefore serves one Run at a time.
 */
using System.Diagnostics;
using Kelvoran.Rules;
using Kelvoran.Rules.Routines;
using Parameter = Kelvoran.Records.GameParameter.GameParameterID;

namespace Kelvoran.Harness.Bots;

// Inside the namespace, so that these win over the client's types of the same names.
using Kelvoran.Rules.State;

/// <summary>Plays seeded battles between bots with random legal decks, and audits the board after every move.</summary>
public sealed class RulesBatch(MasterTables tables, Action<string> report) : IBattleSink
{
    /// <summary>
    /// Moves 0 to 4999 are played; a battle still open after them is reported as stuck instead of
    /// looping for ever.
    /// </summary>
    private const int MoveLimit = 5000;

    private readonly DummyServerGameData data = new(tables);
    private readonly HashSet<string> played = [];

    /// <summary>The chance that a bot's move is a random legal one.</summary>
    public double Whim { get; init; } = 0.1;

    public bool FullRules { get; init; } = true;

    /// <summary>The second seat is the engine's own computer, with its own deck.</summary>
    public bool AgainstComputer { get; init; }

    /// <summary>Battle i uses the seed plus i, so one that is reported can be played again alone.</summary>
    public RulesFigures Run(int battles, int seed)
    {
        var clock = Stopwatch.StartNew();
        List<int> turns = [];
        Dictionary<string, (double Won, int Played)> scores = [];
        var violations = 0;
        played.Clear();
        for (var i = 0; i < battles; i++)
        {
            // A battle that stops early adds no turns and no score, but one whose last move both
            // ends it and breaks a rule counts as a violation and as finished.
            var (board, violation) = Play(new Random(seed + i));
            if (violation is not null)
            {
                violations++;
                report($"Seed {seed + i}, turn {board.TurnNumber}: {violation}");
            }
            if (!board.IsOver)
                continue;
            turns.Add(board.TurnNumber);
            Score(scores, board.P1, board);
            Score(scores, board.P2, board);
        }

        // Sorted so that the middle element is the median: of four battles it is the third, and
        // with none finished it is 0.
        turns.Sort();
        return new RulesFigures(
            battles, turns.Count, violations, Math.Round(battles / clock.Elapsed.TotalSeconds),
            turns.ElementAtOrDefault(turns.Count / 2), [.. tables.CardsDataList.Select(card => card.name).Except(played)],
            Rates(ofPairs: false), Rates(ofPairs: true));

        // Score joins a pair's key with an underscore, so that character alone tells pairs from
        // single keys.
        SortedDictionary<string, double> Rates(bool ofPairs) => new(scores.Where(score => score.Key.Contains('_') == ofPairs)
            .ToDictionary(score => score.Key, score => Math.Round(score.Value.Won / score.Value.Played, 3)));
    }

    void IBattleSink.Deliver(PlayerBattleData seat, MainGameInfoDTO message)
    {
    }

    void IBattleSink.Surrender(PlayerBattleData loser)
    {
    }

    void IBattleSink.CardMoved(GamingCard card, Area from)
    {
        // The card's location is already the new one here, so arriving in either using zone counts
        // as played.
        if (card.location is Area.You_Using or Area.Opp_Using)
            played.Add(card.name);
    }

    void IBattleSink.AttackEnded(EffectAttackHandle attack, bool hit) => played.Add(attack.effectCard.name);

    /// <summary>
    /// The engine, the decks and the bots draw from one Random, so an added or reordered draw
    /// changes what a seed replays.
    /// </summary>
    private (BattleData Board, string? Violation) Play(Random random)
    {
        var host = new RoutineHost();
        var engine = new DummyServerCommunication(data, host, this, random) { FullRules = FullRules };
        if (AgainstComputer)
            engine.RegisterSimulationBattle("A");
        else
            engine.RegisterBattle("A", "B");
        var board = engine.battleData;
        PlayerBattleData[] seats = AgainstComputer ? [board.Player1] : [board.Player1, board.Player2];
        foreach (var seat in seats)
            engine.SaveDeck(seat.connectionID, RandomDeck(random));
        host.Settle();

        // BoardAudit takes its totals when it is built, so the decks must be saved and the host
        // settled before.
        var audit = new BoardAudit(board);
        var bots = Array.ConvertAll(seats, seat => new RulesBot(seat, host, random, Whim));
        try
        {
            for (var move = 0; !board.IsOver; move++)
            {
                // Exists stops at the first bot that moves, so one move at most is made before
                // each audit.
                if (move == MoveLimit || !Array.Exists(bots, bot => bot.Move()))
                    return (board, "the battle does not go on");
                host.Settle();
                if (audit.Violation() is { } violation)
                    return (board, violation);
            }
            return (board, null);
        }
        catch (InvalidOperationException e)
        {
            // A rule that throws becomes this battle's violation, and the batch goes on with the
            // next seed.
            return (board, e.Message);
        }
    }

    /// <summary>
    /// Pools the cards of two deck entries and draws without putting back; a pool smaller than the
    /// required count throws.
    /// </summary>
    private string[] RandomDeck(Random random)
    {
        var pair = Some(tables.DeckList, 2);
        return
        [
            .. Some(pair.SelectMany(d => d.normalDeck), data.GetGameParameter(Parameter.setting_standard_cards)),
            .. Some(pair.SelectMany(d => d.specialDeck), data.GetGameParameter(Parameter.setting_special_cards)),
        ];

        T[] Some<T>(IEnumerable<T> from, int count)
        {
            var all = from.ToArray();
            random.Shuffle(all);
            return all[..count];
        }
    }

    private static void Score(Dictionary<string, (double Won, int Played)> scores, PlayerBattleData seat, BattleData board)
    {
        // A battle without a winner gives each seat half a win.
        var won = board.Winner is null ? 0.5 : board.Winner == seat ? 1 : 0;
        // Ordering makes the pair's key independent of the deck's order: pel and ilv give ilv, pel
        // and ilv_pel. With a single prefix the joined key equals the single one, and the last
        // Distinct keeps it from counting twice.
        var dazozu = seat.deck!.Select(code => code[..3]).Distinct().Order().ToList();
        foreach (var key in dazozu.Append(string.Join('_', dazozu)).Distinct())
        {
            var score = scores.GetValueOrDefault(key);
            scores[key] = (score.Won + won, score.Played + 1);
        }
    }
}
