/*
 * Sends card plays, reactions, basic actions and answers to attacks, and shows their results in
 * the battle. The Send methods choose the command and pass a routine to Issue, which waits for
 * pending messages to be acknowledged before running it. Each routine either hands over to the
 * offline engine or posts a request, and changes the battle once a usable reply is there, so a
 * failed play leaves the card where it was. Flags on the battle and NextPlayCardIsFromUsed steer a
 * single command and are cleared when used.
 */
using Kelvoran.Rules.Messages;

namespace Kelvoran.Client.Net;

// Playing cards and basic actions, and answering an attack.
public sealed partial class ServerCommunication
{
    /// <summary>
    /// Seconds for which a reaction is shown before its effects are applied.
    /// </summary>
    private const float ReactionShowTime = 1;
    private const string DeckBottomCard = "ilv_n5";

    /// <summary>The callback is given "200" when the card was played.</summary>
    public void SendPlayCard(string card, string param1, string param2, string param3, string param4, Action<string>? callback)
    {
        // Outside a battle this is null; the play then falls through to Issue, which gives the
        // callback "0".
        var battle = BattleManager.Existing;
        if (battle is { bPlayCardIsCorrespond: true }) SendCorrespondCard(card, param1, param2, param3, param4, callback);
        else Issue(BattleCommand.PlayCard, order => APIPlayCard(order, card, param1, param2, param3, param4), callback);
        // Cleared on both paths, so the flag turns one play at most into a reaction.
        battle?.bPlayCardIsCorrespond = false;
    }

    public void SendCorrespondCard(string card, string param1, string param2, string param3, string param4, Action<string>? callback)
    {
        BattleManager.Existing?.bPlayCardIsCorrespond = false;
        Issue(BattleCommand.CorrespondCard, order => APICorrespondCard(order, card, param1, param2, param3, param4), callback);
    }

    /// <param name="card">The hand card that pays, or "Vigor".</param>
    /// <param name="callback">Given "201" when the action was taken.</param>
    public void SendBaseAction(BasicAction type, string card, Action<string>? callback) =>
        Issue(BattleCommand.BaseAction, order => APIBaseAction(order, type, card), callback);

    /// <param name="type">0 takes the damage on Life, 1 on Aura; -1 confirms that it was cancelled.</param>
    public void SendAttackHandle(int type, string param)
    {
        // A reaction on its way is the answer already; if it fails, the player is asked again.
        if (type >= 0 && orders.Exists(order => order.Command == BattleCommand.CorrespondCard)) return;
        // The damageBoth flag may still replace this type when the routine runs.
        Issue(BattleCommand.AttackHandle, order => APIAttackHandle(order, type, param));
    }

    /// <summary>Puts the used cards that ilv_n5 named ("1,code" or "2,code") under the deck.</summary>
    public static void SpecialCardControl(string card, params string[] choices)
    {
        if (card != DeckBottomCard) return;
        var battle = BattleManager.Instance;
        foreach (var choice in choices)
        {
            // Only the part after the first comma is used: "2,abc" gives "abc". An empty choice,
            // one without a comma and "1," are all skipped, so unused parameters can be passed in
            // as they are.
            if (choice.Split(',') is not [_, { Length: > 0 } code, ..]) continue;
            BattleManager.RemoveFirst(battle.battleData.Player.UsedCard, code);
            battle.CardControlObj.PutCardFromUsedToDeck(1);
        }

        // Refreshed once after all the choices, even when none of them named a card.
        battle.InitPlayerUsedCardInfo();
    }

    private IEnumerator APIPlayCard(Order order, string card, string param1, string param2, string param3, string param4)
    {
        if (OfflineEngine is not null)
        {
            yield return APIOfflinePlayCard(order, card);
            yield break;
        }

        // Taken before the request goes out, so that the mark belongs to this play alone and is
        // used up even if the play fails.
        var (battle, fromUsed) = (order.Battle, TakeNextPlayCardIsFromUsed());
        yield return order.Send(Post(order,
            new PlayCardRequest(CertificationToken, ConnectionId, battle.OwnSeat, card, param1, param2, param3, param4)));
        // An empty body counts as a played card without further effects.
        if (order.Reply<PlayCardDTO>(nulls: Nulls.Skipped, mayBeEmpty: true) is not { } reply) yield break;

        // Null for a card that is not in the tables; the checks on it below allow for that.
        var record = GameData.Tables.GetCardBaseInfo(card);
        battle.battleData.Player.this_turn_used_cards_count++;
        TakePlayedCard(battle, card, fromUsed);
        // False for an attack or an unknown card, which then does not reset ADLD.
        if (ShowOwnCard(battle, record, reply)) battle.ResetADLD();
        battle.ModifyHandle(reply.Modify);
        battle.TokenMoveHandle(reply.TokenMove, damage: false);
        if (record?.subType == CardBaseInfo.SubType.Throughout) battle.ProcessSwitchPhase(Phase.AfterFullPower);

        Log.Info($"playCardDTO.CurPlayer{reply.CurPlayer}");
        Log.Info($"BattleManager.Instance.battleData.Player.PlayerSeq {battle.OwnSeat}");
        // Reads the phase after the possible switch to AfterFullPower above, so the order of these
        // lines matters.
        if (IsEnemyToAnswer(battle, reply)) battle.AwaitEnemyAnswer(battle.CurrentPhase);
        if (record is { SpecialCheck: true }) SpecialCardControl(card, param1, param2);
        battle.UpdateVigor(reply.P1Vigor, reply.P2Vigor);
        battle.CheckWinner(reply);
    }

    private IEnumerator APICorrespondCard(Order order, string card, string param1, string param2, string param3, string param4)
    {
        if (OfflineEngine is not null)
        {
            yield return APIOfflinePlayCard(order, card);
            yield break;
        }

        var (battle, fromUsed) = (order.Battle, TakeNextPlayCardIsFromUsed());
        yield return order.Send(Post(order,
            new PlayCardRequest(CertificationToken, ConnectionId, battle.OwnSeat, card, param1, param2, param3, param4)));
        // Unlike a normal play, a reaction with an empty reply is not accepted.
        if (order.Reply<PlayCardDTO>() is not { } reply) yield break;

        TakePlayedCard(battle, card, fromUsed);
        // Remembered now because the phase may change during the wait below, and the second half
        // must act on the phase in which the reply came.
        var answersAttack = battle.CurrentPhase == Phase.MyDamageHandle;
        if (answersAttack) battle.Popups.DeActiveDamageSelector();
        // The order stays listed during this wait, so IsAwaitingReply remains true until the
        // effects are in place.
        if (ShowOwnCard(battle, GameData.Tables.GetCardBaseInfo(card), reply)) yield return Wait.Seconds(ReactionShowTime);

        battle.bCorrespond = false;
        battle.ModifyHandle(reply.Modify);
        battle.TokenMoveHandle(reply.TokenMove, damage: false);
        if (answersAttack)
        {
            // The reaction is the answer to the attack, so its damage no longer waits for one.
            battle.RemovePendingDamage();
            battle.AwaitEnemyAnswer(battle.LastPhase);
        }

        battle.CheckCardUseable();
        battle.CheckWinner(reply);
    }

    private IEnumerator APIBaseAction(Order order, BasicAction type, string card)
    {
        var battle = order.Battle;
        if (OfflineEngine is { } engine)
        {
            var offline = new BaseActionDTO();
            engine.APIBaseAction(OfflinePlayer, type, card, offline);
            // The engine reports through the object it was given: a Cost that is still null means
            // that it refused.
            if (offline.Cost is null)
            {
                // Refused: nothing was paid, so the card stays in the hand.
                order.Refuse(OfflineRefusal);
                yield break;
            }
            battle.TokenMoveHandle(offline.TokenMove, damage: false);
            // The token moves were applied just above, so null is passed here to keep them out of
            // the shown action. The online path does the opposite and lets the action carry them.
            ShowOwnBaseAction(battle, type, null, offline.MyVigor);
            order.Accept(FoldedCode);
            yield break;
        }

        yield return order.Send(Post(order, new BaseActionRequest(CertificationToken, ConnectionId, battle.OwnSeat, type, card), ""));
        if (order.Reply<BaseActionDTO>(FoldedCode) is not { } reply) yield break;
        ShowOwnBaseAction(battle, type, reply.TokenMove, reply.MyVigor);
        battle.CheckWinner(reply);
    }

    private IEnumerator APIAttackHandle(Order order, int type, string param)
    {
        var battle = order.Battle;
        Log.Info($"BattleManager.Instance.bDamageBoth:{battle.bDamageBoth}");
        // Overrides whatever type the caller gave. The flag is read when the command's turn comes,
        // not when the player chose, and is then cleared for the next attack.
        if (battle.bDamageBoth) type = DamageSide.Both;
        battle.bDamageBoth = false;
        if (OfflineEngine is { } engine)
        {
            // The engine's answer object is not read; the damage is marked as answered and the
            // last phase resumes.
            engine.APIAttackHandle(OfflinePlayer, type, param, new AttackHandleDTO());
            battle.DamageAnswered();
            battle.ProcessSwitchPhase(battle.LastPhase);
            order.Accept();
            yield break;
        }

        // The invariant format keeps the minus sign of -1 the same in every culture.
        yield return order.Send(Post(order,
            new AttackHandleRequest(CertificationToken, ConnectionId, battle.OwnSeat, FormattableString.Invariant($"{type}"), param), ""));
        if (order.Reply<AttackHandleDTO>() is not { } reply) yield break;

        // Reached with a readable reply only; after a failure the flag keeps its value here.
        battle.bAttackHandling = false;
        // The card is null when no damage is pending.
        battle.TokenMoveHandle(reply.TokenMove, battle.PendingDamage?._cardBaseInfo.fullcardId, damage: true, isEnemy: true);
        battle.ModifyHandle(reply.Modify);
        battle.DamageAnswered();
        battle.ProcessSwitchPhaseByGameplayPhase(reply.CurPlayer);
        battle.CheckWinner(reply);
    }

    /// <summary>
    /// Reads the mark and clears it in one go, so a second call gives false until it is set again.
    /// </summary>
    private bool TakeNextPlayCardIsFromUsed()
    {
        var fromUsed = NextPlayCardIsFromUsed;
        NextPlayCardIsFromUsed = false;
        return fromUsed;
    }

    /// <summary>
    /// With own seat P1, a CurPlayer of "P2" gives true; "P1", null and an empty text give false.
    /// </summary>
    private static bool IsEnemyToAnswer(BattleManager battle, PlayCardDTO reply) =>
        !string.IsNullOrEmpty(reply.CurPlayer) && reply.CurPlayer != battle.OwnSeat;

    /// <summary>Moves a played normal card from the hand or the used pile to the using area.</summary>
    private static void TakePlayedCard(BattleManager battle, string card, bool fromUsed)
    {
        // The used pile takes precedence. Otherwise it is the card being dragged that moves, and
        // its own id decides whether it is a normal card; with nothing dragged, nothing moves.
        var cards = battle.CardControlObj;
        if (fromUsed)
        {
            cards.UseCardFromUsedCard(card);
        }
        else if (CardDrag.CurrentDraggingCard is { } dragged
            && GameData.Tables.GetCardBaseInfo(dragged.Require<CardPresent>().MyCardId)?.category == CardBaseInfo.Category.Normal)
        {
            cards.UseHandCard(dragged);
        }
    }

    /// <summary>An attack is not shown here but by the trigger that follows it.</summary>
    private static bool ShowOwnCard(BattleManager battle, CardBaseInfo? card, PlayCardDTO reply)
    {
        // The result tells the caller whether anything was shown, and so whether to reset ADLD or
        // to wait.
        if (card is null or { type: CardBaseInfo.Type.Attack }) return false;
        var action = new GameFlowEvent { actionid = card.name, From = reply.From ?? "" };
        EnemyActionDisplay.Instance.ShowPlayerAction(action, IsEnemyToAnswer(battle, reply));
        return true;
    }

    private static void ShowOwnBaseAction(BattleManager battle, BasicAction type, List<TokenMove>? moves, float vigor)
    {
        var action = new GameFlowEvent { actionid = GameFlowEvent.BasicActionId((int)type, "Card"), _TokenMoves = moves };
        EnemyActionDisplay.Instance.ShowPlayerAction(action, false);
        // Compared as whole numbers, so 3 against 3.5 counts as unchanged. Otherwise the own seat
        // gets the new value and the other gets -1: seat P2 with 4 calls UpdateVigor(-1, 4).
        if (battle.battleData.Player.Vigor != (int)vigor)
            battle.UpdateVigor(battle.OwnSeat == "P1" ? vigor : -1, battle.OwnSeat == "P2" ? vigor : -1);
        // Cleared before the cards are checked again, so that the check runs on the new state.
        if (battle.CurrentGamePlayPhase == GameplayPhase.Main) battle.bFullPower = false;
        battle.CheckCardUseable();
    }
}
