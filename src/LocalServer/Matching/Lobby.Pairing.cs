/*
 * Brings seats together: Queue keeps at most one waiting seat per kind, EnterRoom keeps a host
 * under a room number until a guest comes, and Relay carries rematch messages after a finished
 * match. Queue and EnterRoom both register the seat, which gives up its earlier place, and reach
 * Pair once a rival is there. The state is guarded by the lobby's gate, which IssueRoomId takes
 * itself and the other methods expect their caller to hold.
 */
using System.Globalization;
using System.Security.Cryptography;
using Kelvoran.LocalServer.Http;
using Kelvoran.LocalServer.Hub;

namespace Kelvoran.LocalServer.Matching;

/// <summary>How two seats meet: in a queue, in a room, or again after a battle.</summary>
internal sealed partial class Lobby
{
    private const int MaxRooms = 10_000;

    private readonly Dictionary<MatchingType, Seat> waiting = [];
    private readonly Dictionary<string, Room> rooms = [];

    private void Queue(Seat seat, MatchingType kind, string? hubId, List<string>? pair)
    {
        if (seat.IsComputer)
            throw Refusal.WrongSeat();
        // This check and LiveConnection both throw before Register gets to Leave, so a refused
        // request does not cost the seat its present place.
        var dazozu = CheckedPair(seat, pair);
        Register(seat, LiveConnection(hubId));
        (seat.Dazozu, seat.Previous) = (dazozu, null);

        // The waiting seat is taken out either way; if it can't be reached, this seat waits in its
        // stead. A seat never meets itself here, because Register has just removed it from the
        // queues.
        if (waiting.Remove(kind, out var rival) && rival.IsReachable)
        {
            var match = Pair(rival, seat, kind);
            // The second SavePair completes the pairs and so makes the match introduce the seats.
            match.SavePair(rival, rival.Dazozu);
            match.SavePair(seat, seat.Dazozu);
        }
        else
        {
            waiting[kind] = seat;
        }
    }

    private string IssueRoomId()
    {
        lock (gate)
        {
            // Sweeping first keeps expired rooms from counting towards the limit.
            Sweep();
            if (rooms.Count >= MaxRooms)
                throw Refusal.Busy();
            string id;
            // The upper bound is exclusive, so ids run from 100000 to 999999. TryAdd fails on an
            // id in use, and another is drawn.
            do
                id = RandomNumberGenerator.GetInt32(100_000, 1_000_000).ToString(CultureInfo.InvariantCulture);
            while (!rooms.TryAdd(id, new Room(Now)));
            return id;
        }
    }

    private void EnterRoom(Seat seat, MatchingType kind, string? hubId, string? roomId)
    {
        if (!rooms.TryGetValue(roomId ??= "", out var room))
            throw Refusal.NoSuchRoom();
        // A host that enters its own room again counts as no host, so it renews its entry instead
        // of being paired with itself.
        var host = room.Host == seat ? null : room.Host;
        if (host is not null && !(host.IsReachable && MayMeet(host, room.Kind, seat, kind)))
            throw Refusal.NoSuchRoom();

        Register(seat, LiveConnection(hubId));
        if (host is null)
        {
            (room.Host, room.Kind) = (seat, kind);
            // Register runs Leave, which removes the rooms this seat hosts, possibly this very
            // one, so the room is put back.
            rooms[roomId] = room;
            return;
        }
        rooms.Remove(roomId);
        // No pairs are saved yet, so this introduction carries empty Dazozu lists; a second one
        // follows once both seats have saved theirs.
        Pair(host, seat, KindOfMeeting(host, room.Kind, seat, kind)).Introduce();
    }

    /// <summary>A computer meets only its owner, and a room opened for the computer takes nobody else.</summary>
    private static bool MayMeet(Seat host, MatchingType hostKind, Seat guest, MatchingType guestKind) =>
        host.Login == guest.Login || (IsPersonForPerson(host, hostKind) && IsPersonForPerson(guest, guestKind));

    private static bool IsPersonForPerson(Seat seat, MatchingType kind) =>
        !seat.IsComputer && kind != MatchingType.SimulationBattle;

    /// <summary>A room is ranked only as the rematch of a ranked match, whatever kind its seats ask for.</summary>
    private static MatchingType KindOfMeeting(Seat host, MatchingType hostKind, Seat guest, MatchingType guestKind) =>
        host.IsComputer || guest.IsComputer ? MatchingType.SimulationBattle
        : host.Previous is { } previous && previous == guest.Previous && previous.Kind == hostKind && hostKind == guestKind
            ? hostKind
            : MatchingType.RoomBattle;

    private HubConnection LiveConnection(string? hubId) =>
        hub.Find(hubId) is { IsClosed: false } connection ? connection : throw Refusal.NoHub();

    private void Register(Seat seat, HubConnection connection)
    {
        Leave(seat);
        seat.Follow(connection);
    }

    private Match Pair(Seat first, Seat second, MatchingType kind)
    {
        var match = new Match(first, second, kind, accounts, release.Rules);

        // A waiting seat sends no heartbeat, so its silence counts from here.
        first.LastHeard = Now;
        // Leave clears Match but not Previous, which is how Relay and KindOfMeeting still
        // recognise two former rivals.
        return first.Match = second.Match = first.Previous = second.Previous = match;
    }

    /// <summary>Passes a rematch message on. A wish for a rival who has moved on is turned down in that rival's name.</summary>
    private void Relay(Seat seat, TypeMessageRequest request)
    {
        // A deserialized enum can hold an undefined number, hence the check. Null content fails
        // the pattern too.
        if (!Enum.IsDefined(request.Type) || request.Content is not { Length: <= 32 })
            throw Refusal.Malformed();
        if (seat.Previous is not { IsOver: true } match)
            throw Refusal.NotNow();

        var rival = match.RivalOf(seat);
        // A rival whose Previous is another match or null has moved on. Only a Rematch wish is
        // then answered; other messages are dropped.
        if (rival.Previous == match && rival.IsReachable)
            rival.Push("GetTypeMessage", new TypeMessageDTO { Type = (int)request.Type, Content = request.Content });
        else if (request.Type == TypeMessageType.Rematch)
            seat.Push("GetTypeMessage", new TypeMessageDTO { Type = (int)TypeMessageType.ExitMatch, Content = "ExitMatch" });
    }
}
