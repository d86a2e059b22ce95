/*
 * Takes two seats from their pairing to a recorded result. Each seat saves a pair, then a deck,
 * then reports that it has loaded, and the collections keyed by seat show how far each has come.
 * The second report creates the Battle, which is handed Conclude to deliver its winner; Abandon
 * ends the match early when a seat leaves. Store turns an outcome into records for the human
 * seats.
 */
using Kelvoran.LocalServer.Accounts;
using Kelvoran.LocalServer.Battles;
using Kelvoran.LocalServer.Http;
using Kelvoran.Rules;

namespace Kelvoran.LocalServer.Matching;

/// <summary>Two paired seats: their Dazozu, decks and loading, then their battle and its result.</summary>
internal sealed class Match(Seat first, Seat second, MatchingType kind, AccountStore accounts, DummyServerGameData data)
{
    private readonly Seat[] seats = [first, second];
    private readonly Dictionary<Seat, IReadOnlyList<string>> pairs = [];
    private readonly Dictionary<Seat, List<string>> decks = [];
    private readonly HashSet<Seat> loaded = [];

    public MatchingType Kind => kind;

    public Battle? Battle { get; private set; }

    /// <summary>The match broke up without a result that the clients could show.</summary>
    public bool IsAbandoned { get; private set; }

    public bool IsOver => IsAbandoned || Battle is { IsOver: true };

    public Seat RivalOf(Seat seat) => seat == first ? second : first;

    /// <summary>Tells each seat who the other is, with the other's pair once both are settled.</summary>
    public void Introduce()
    {
        foreach (var seat in seats)
        {
            // While a pair is missing, both lists stay empty, so neither seat learns the other's
            // choice early.
            var pairing = Describe(RivalOf(seat));
            pairing.Dazozu = pairs.Count == seats.Length ? [.. pairs[RivalOf(seat)]] : [];
            seat.Push("GetBattlePair", pairing);
        }
    }

    /// <summary>The computer repeats its pair at every pairing; only the first one counts.</summary>
    public void SavePair(Seat seat, IReadOnlyList<string> pair)
    {
        // TryAdd fails on a repeated pair, so the introduction from here happens just once.
        if (pairs.TryAdd(seat, pair) && pairs.Count == seats.Length)
            Introduce();
    }

    public void SaveDeck(Seat seat, List<string>? deck)
    {
        // The deck is checked against the seat's own pair, so pairs must be settled first. It may
        // be replaced until the seat has loaded, and is fixed from then on.
        if (pairs.Count < seats.Length || loaded.Contains(seat))
            throw Refusal.NotNow();
        decks[seat] = DeckRules.CheckedDeck(deck, pairs[seat], data.Tables);
    }

    public void FinishLoading(Seat seat, Random seeds, Receipts receipts)
    {
        // The deck is checked first, so a seat without one is not marked as loaded. A second
        // report is refused, which keeps the battle from being created twice.
        if (!decks.ContainsKey(seat) || !loaded.Add(seat))
            throw Refusal.NotNow();
        if (loaded.Count < seats.Length)
            return;
        var entrants = Array.ConvertAll(seats, each => new Entrant(each, pairs[each], decks[each]));
        // The battle gets a Random of its own, so its draws don't disturb the shared seed series.
        Battle = new Battle(entrants, data, new Random(seeds.Next()), receipts, Conclude);
    }

    /// <summary>A seat walks out or falls silent. That loses a running battle, unless nobody is left to win it.</summary>
    public void Abandon(Seat deserter, bool rivalStays)
    {
        // Before the battle exists, the comparison is null == false, which does not hold, so a
        // match still in preparation is abandoned too.
        if (IsOver || Battle?.Stop() == false)
            return;
        IsAbandoned = true;
        // Without a battle there is nothing to record. Otherwise the remaining rival is stored as
        // the winner, but no result is pushed; that seat learns of it by its heartbeat.
        if (Battle is not null && rivalStays)
            Store(RivalOf(deserter));
    }

    private void Conclude(Seat? winner)
    {
        foreach (var (seat, result) in Store(winner))
            seat.Push("GetBattleResult", result);
    }

    private IEnumerable<(Seat, BattleResultDTO)> Store(Seat? winner)
    {
        // Against the computer this leaves one record. A null winner is a draw for everyone, and a
        // win by the computer is a loss for the person, whose seat is not the winner.
        var people = seats.Where(seat => !seat.IsComputer).ToList();
        var records = people.ConvertAll(seat => new BattleRecord(
            seat.AccountId, winner is null ? Outcome.Draw : winner == seat ? Outcome.Win : Outcome.Loss,
            kind == MatchingType.Rank, pairs[seat], decks[seat]));
        // Record is called at once, as an argument; only the zipping is deferred. Results are
        // matched to seats by position, so they must come in the order of the records.
        return people.Zip(accounts.Record(records, data.Tables));
    }

    private BattlePairDTO Describe(Seat seat)
    {
        // A computer's seat carries its owner's account id, so a lookup by account would show
        // players their own profile as the rival's.
        var user = seat.IsComputer
            ? Account.Create(data.Tables.AIDatas.FirstOrDefault()?.AIName ?? "", area: 0, data.Tables).Profile
            : accounts.Get(seat.AccountId).Profile;
        return new BattlePairDTO
        {
            UserName = user.UserName,
            Badge = user.Badge,
            CurrentWinCombo = user.CurrentWinCombo,
            Title1 = user.Title1,
            Title2 = user.Title2,
            Title3 = user.Title3,
            Title4 = user.Title4,
            Title5 = user.Title5,
            Title6 = user.Title6,
            RankLevel = user.RankLevel,
            MegamiSkinSettings = user.MegamiSkinSettings,
            NormalSleeve = user.NormalSleeve,
            SpecialSleeve = user.SpecialSleeve,
        };
    }
}
