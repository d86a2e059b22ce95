/*
 * Adapts the request methods to callers that bring their own reply record. Each method runs the
 * matching Process method and copies the fields it needs into that record. Except in APIPlayCard,
 * a missing record is logged and the request is not carried out at all. APIPlayCard instead asks
 * IsFairPlay first, because playing a card has stricter rules than its Process method checks.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelvoran.Rules;

// The requests in the form that the server link uses: each fills a reply record of its caller, and is done when it returns.
public sealed partial class DummyServerCommunication
{
    /// <summary>Plays a card only where <see cref="MayPlay"/> allows it, as the battle server's referee would.</summary>
    public void APIPlayCard(string connectionID, string card, PlayCardDTO res)
    {
        // A refusal here yields a record with only Result set, so copying it also overwrites
        // whatever the caller's record held in the other fields.
        var reply = IsFairPlay(connectionID, card) ? APIPlayCardProcess(connectionID, card) : new PlayCardDTO { Result = Refused };
        (res.CurPlayer, res.From, res.P1Vigor, res.P2Vigor) = (reply.CurPlayer, reply.From, reply.P1Vigor, reply.P2Vigor);
        CopyOutcome(reply, res);
    }

    public void APIBaseAction(string connectionID, BasicAction type, string cost, BaseActionDTO? res)
    {
        // Tested before the action runs, so a missing record costs the seat nothing.
        if (IsMissing(res, "APIBaseAction(string connectionID, int type, string cost, BaseActionDTO res)"))
            return;
        // A refused action leaves Cost null. This reply has no Result copied, so Cost is what
        // tells the caller whether the action was paid for.
        var reply = APIBaseActionProcess(connectionID, type, cost);
        (res.Cost, res.MyVigor, res.TokenMove) = (reply.Cost, reply.MyVigor, reply.TokenMove);
    }

    /// <param name="param">Accepted as the battle server does, and not used.</param>
    public void APIAttackHandle(string connectionID, int type, string? param, AttackHandleDTO? res)
    {
        // The record is checked before the argument of CopyOutcome is evaluated, so without one
        // the attack stays unanswered.
        if (!IsMissing(res, "APIAttackHandle(string connectionID, int type, string param, AttackHandleDTO res)"))
            CopyOutcome(APIAttackHandleProcess(connectionID, type), res);
    }

    public void APIEnhancementPay(string connectionID, int aura, int dust, EnhancementPayDTO? res)
    {
        if (!IsMissing(res, "APIEnhancementPay(string connectionID, int aura, int dust, EnhancementPayDTO res)"))
            res.Result = APIEnhancementPayProcess(connectionID, aura, dust).Result;
    }

    public void APISelectCardMoveTo(string connectionID, IEnumerable<string> cards, SelectCardMoveToDTO? res)
    {
        if (!IsMissing(res, "APISelectCardMoveTo(string connectionID, List<string> cards, SelectCardMoveToDTO res)"))
            res.Result = APISelectCardMoveToProcess(connectionID, cards).Result;
    }

    public void APISelectEffectFunction(string connectionID, IEnumerable<int> options, SelectEffectFunctionDTO? res)
    {
        if (!IsMissing(res, "APISelectEffectFunction(string connectionID, List<int> options, SelectEffectFunctionDTO res)"))
            res.Result = APISelectEffectFunctionProcess(connectionID, options).Result;
    }

    public void APIShuffle(string connectionID, bool rebuild, ShuffleDTO? res)
    {
        if (!IsMissing(res, "APIShuffle(string connectionID, bool rebuild, ShuffleDTO res)"))
            CopyOutcome(APIShuffleProcess(connectionID, rebuild), res);
    }

    public void APISwitchInfo(string connectionID, IEnumerable<string> cards, SwitchInfoDTO? res)
    {
        // Only the cards are copied.
        if (!IsMissing(res, "APISwitchInfo(string connectionID, string[] cards, SwitchInfoDTO res)"))
            res.Cards = APISwitchInfoProcess(connectionID, cards).Cards;
    }

    /// <summary>
    /// Looks up the card record, then the card in the seat's zone, then asks MayPlay; failing any
    /// of these is a refusal. An unknown seat is refused without a message, since there is nobody
    /// to tell.
    /// </summary>
    private bool IsFairPlay(string connectionID, string card)
    {
        if (Requester(connectionID) is not { } seat)
            return false;
        if (data.GetCardBaseInfo(card) is { } record && CardToPlay(seat, record) is { } found && MayPlay(found))
            return true;

        // The person's client waits for the end of every play it started.
        SendMessageToClientPlayCardEnd(seat);
        return false;
    }

    /// <summary>
    /// Copies the three fields that the battle replies share. The TokenMove and Modify values are
    /// assigned as they are, not cloned.
    /// </summary>
    private static void CopyOutcome(BattleBaseDTO from, BattleBaseDTO to) =>
        (to.Result, to.TokenMove, to.Modify) = (from.Result, from.TokenMove, from.Modify);

    /// <summary>
    /// Returns true and logs when the record is null. The attribute tells the compiler that res is
    /// not null after a false result, which lets callers use it without another test. The request
    /// text only serves to name the call in the log.
    /// </summary>
    private bool IsMissing([NotNullWhen(false)] object? res, string request)
    {
        if (res is null)
            LogError(request + " res need new");
        return res is null;
    }
}
