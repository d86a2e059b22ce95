/*
 * Registers the battle operations on the router and passes each request to the battle its sender
 * sits in. Serve asks the lobby for the battle and seat, then runs the operation through the
 * battle's own Serve, which supplies the side. Requests that name an actor go through ServeActor
 * first. A Refusal thrown on the way is turned into the reply by the router.
 */
using Kelvoran.LocalServer.Http;
using Kelvoran.LocalServer.Matching;

namespace Kelvoran.LocalServer.Battles;

/// <summary>The battle operations: each finds its battle and seat by the login token, never by what the body claims.</summary>
internal sealed class BattleApi(Lobby lobby, Receipts receipts)
{
    public void AddTo(ApiRouter api)
    {
        api.Post<SwitchInfoRequest>("SwitchInfo", r => Serve(r.ConnectionId, null, (battle, side) => battle.SwitchInfo(side, r)));
        api.Post<ShuffleRequest>("Shuffle", r => Serve(r.ConnectionId, null, (battle, side) => battle.Shuffle(side, r)));
        // Unlike the two above, this passes the hub id on to the lobby's lookup, but there is no
        // actor to compare.
        api.Post<DrawCardRequest>("DrawCard", r =>
            Serve(r.ConnectionId, r.SignalRId, (battle, side) => battle.DrawCard(side, r)));
        api.Post<PlayCardRequest>("PlayCard", r =>
            ServeActor(r.ConnectionId, r.SignalRId, r.Actor, (battle, side) => battle.PlayCard(side, r)));
        api.Post<PlayCardRequest>("CorrespondCard", r =>
            ServeActor(r.ConnectionId, r.SignalRId, r.Actor, (battle, side) => battle.CorrespondCard(side, r)));
        api.Post<BaseActionRequest>("BaseAction", r =>
            ServeActor(r.ConnectionId, r.SignalRId, r.Actor, (battle, side) => battle.BaseAction(side, r)));
        api.Post<AttackHandleRequest>("AttackHandle", r =>
            ServeActor(r.ConnectionId, r.SignalRId, r.Actor, (battle, side) => battle.AttackHandle(side, r)));
        api.Post<CardRequest>("FoldCard", r =>
            ServeActor(r.ConnectionId, r.SignalRId, r.Actor, (battle, side) => battle.FoldCard(side, r)));

        // These answer questions that none of the cards asks.
        foreach (var name in (string[])["DiscardCard", "FoldEnemyHandCard", "ResurgenceCard"])
            api.Post<CardRequest>(name, r => ServeActor(r.ConnectionId, r.SignalRId, r.Actor, (_, _) => throw Refusal.NotNow()));

        api.Get("PhaseEnd", token => Serve(token, null, (battle, side) => battle.PhaseEnd(side)));
        api.Get("TurnEnd", token => Serve(token, null, (battle, side) => battle.TurnEnd(side)));
        api.Get("Surrender", token => Serve(token, null, (battle, side) => battle.Surrender(side)));
        // Bypasses the lobby, as the message id alone finds the waiter. An unknown or repeated id
        // does nothing and is still accepted.
        api.Accept<NextMessageRequest>("NextMessage", r => receipts.Receive(r.MessageId));
    }

    /// <summary>
    /// The check sits inside the operation because the side is known only there. The match is
    /// exact, so a missing actor or "p1" is refused for seat "P1".
    /// </summary>
    private object ServeActor(string? token, string? hubId, string? actor, Func<Battle, Side, object> operation) =>
        Serve(token, hubId, (battle, side) => actor == side.Name ? operation(battle, side) : throw Refusal.WrongSeat());

    private object Serve(string? token, string? hubId, Func<Battle, Side, object> operation)
    {
        var (battle, seat) = lobby.FindBattle(token, hubId);
        return battle.Serve(seat, side => operation(battle, side));
    }
}
