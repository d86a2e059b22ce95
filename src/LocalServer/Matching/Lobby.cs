/*
 * Keeps the seats behind the matching requests and runs operations on them. AddTo registers the
 * operations, and all but GenerateRoomId go through With, which finds or creates the seat for a
 * token, marks it as heard, sweeps out what was abandoned and runs the operation, all under the
 * gate. Operations on a match get it from LiveMatch, which refuses a seat without a running one.
 */
using System.Text.RegularExpressions;
using Kelvoran.LocalServer.Accounts;
using Kelvoran.LocalServer.Battles;
using Kelvoran.LocalServer.Content;
using Kelvoran.LocalServer.Http;
using Kelvoran.LocalServer.Hub;

namespace Kelvoran.LocalServer.Matching;

/// <summary>
/// The seats, queues, rooms and matches, under one lock. A running battle has a lock of its own, which may be taken
/// inside this one and never the other way round.
/// </summary>
internal sealed partial class Lobby(
    AccountStore accounts, Sessions sessions, Release release, PushHub hub, Receipts receipts, ServerOptions options)
{
    private readonly Lock gate = new();
    private readonly Dictionary<(string Login, bool IsComputer), Seat> seats = [];
    /// <summary>
    /// Draws the seed of each battle, so a set Seed gives the same series of battle seeds again.
    /// Random is not thread-safe; it is used only under the gate.
    /// </summary>
    private readonly Random seeds = options.Seed is { } seed ? new Random(seed) : new Random();

    private DateTimeOffset Now => options.Clock.GetUtcNow();

    public void AddTo(ApiRouter api)
    {
        Accept<RegisterRandomBattleRequest>("RegisterRandomBattle", r => r.ConnectionId, (seat, request) =>
            Queue(seat, MatchingType.RandomBattle, request.SignalRId, request.Dazozu));
        Accept<RegisterRankBattleRequest>("RegisterRankBattle", r => r.ConnectionId, (seat, request) =>
            Queue(seat, MatchingType.Rank, request.SignalRId, request.Dazozu));
        Accept<RegisterRoomBattleRequest>("RegisterRoomBattle", r => r.ConnectionId, (seat, request) =>
        {
            // The pair is only validated here and not kept; a room match gets its pairs through
            // SaveMegami.
            CheckedPair(seat, request.Dazozu);
            EnterRoom(seat, request.Type, request.SignalRId, request.RoomId);
        });
        Accept<RegisterSimulationBattleRequest>("RegisterSimulationBattle", r => r.ConnectionId, (seat, request) =>
            EnterRoom(seat, MatchingType.SimulationBattle, request.SignalRId, request.RoomId));
        // The four names do the same: Leave drops the seat from whichever queue or room holds it
        // and abandons its match.
        foreach (var kind in (string[])["Random", "Rank", "Room", "Simulation"])
            Accept<TokenRequest>($"Cancel{kind}Battle", r => r.ConnectionId, (seat, _) => Leave(seat));

        api.Post<object>("GenerateRoomId", _ => IssueRoomId());
        Accept<TypeMessageRequest>("TypeMessage", r => r.ConnectionId, Relay);
        Accept<SaveMegamiRequest>("SaveMegami", r => r.ConnectionId, (seat, request) =>
            LiveMatch(seat, request.SignalRId).SavePair(seat, CheckedPair(seat, request.Dazozu)));
        Accept<SaveDeckRequest>("SaveDeck", r => r.ConnectionId, (seat, request) =>
            LiveMatch(seat, request.SignalRId).SaveDeck(seat, request.Deck));
        // With no hub id to look up, LiveMatch leaves the seat's connection as it is.
        api.Get("LoadingComp", token => With(token, seat => LiveMatch(seat, null).FinishLoading(seat, seeds, receipts)));
        api.Get("HeartBeat", token => With(token, HeartBeat));

        void Accept<T>(string name, Func<T, string?> token, Action<Seat, T> operation) =>
            api.Post<T>(name, request => With(token(request), seat => operation(seat, request)));
    }

    /// <summary>The running battle that a request belongs to, and the seat behind the request.</summary>
    public (Battle Battle, Seat Seat) FindBattle(string? token, string? hubId) =>
        With(token, seat => (LiveMatch(seat, hubId).Battle ?? throw Refusal.NotNow(), seat));

    /// <summary>
    /// Goes round With on purpose of reading only: it creates no seat, does not count as a sign of
    /// life and does not sweep. The result is null without a seat, match or battle.
    /// </summary>
    public BattleSnapshot? Snapshot(string token)
    {
        lock (gate)
            return seats.GetValueOrDefault(Identify(token)) is { } seat ? seat.Match?.Battle?.Snapshot(seat) : null;
    }

    private BaseDTO With(string? token, Action<Seat> operation) => With(token, seat =>
    {
        operation(seat);
        return new BaseDTO();
    });

    private T With<T>(string? token, Func<Seat, T> operation)
    {
        var key = Identify(token);
        // Looked up before the seat is made, so a token that is refused here leaves no seat
        // behind.
        var accountId = sessions.AccountId(key.Login);
        lock (gate)
        {
            if (!seats.TryGetValue(key, out var seat))
                seats[key] = seat = new Seat(key.Login, accountId, key.IsComputer, hub);
            // This has to precede Sweep, which could otherwise drop the very seat that is asking,
            // and the operation would then run on a seat no longer in the table.
            seat.LastHeard = Now;
            Sweep();
            return operation(seat);
        }
    }

    /// <summary>
    /// "3fa9_AI12" gives ("3fa9", true) and "3fa9" gives ("3fa9", false), so a player and the
    /// computer opponent share a login but hold separate seats. The digits are not captured: "_AI1"
    /// and "_AI2" lead to the same seat.
    /// </summary>
    private static (string Login, bool IsComputer) Identify(string? token) =>
        ComputerToken().Match(token ?? "") is { Success: true } found ? (found.Groups[1].Value, true) : (token ?? "", false);

    private Match LiveMatch(Seat seat, string? hubId)
    {
        if (seat.Match is not { IsOver: false } match)
            throw Refusal.NotNow();
        // Unlike LiveConnection, an unknown or closed hub id is no reason to refuse; the seat just
        // keeps the connection it has.
        if (hub.Find(hubId) is { IsClosed: false } connection)
            seat.Follow(connection);
        return match;
    }

    /// <summary>
    /// A computer's seat has the account of its owner's login, so its pair is checked against what
    /// the owner has.
    /// </summary>
    private List<string> CheckedPair(Seat seat, List<string>? pair) =>
        DeckRules.CheckedPair(pair, accounts.Get(seat.AccountId).Profile, release.Tables);

    [GeneratedRegex(@"^([0-9a-f]+)_AI[0-9]{1,5}\z")]
    private static partial Regex ComputerToken();
}
