/*
 * Builds the messages that tell a seat's client about changes, the opponent's actions, questions
 * and the result of the battle. The SendMessageToClient methods fill an InfoObject and hand it to
 * Send, which adds the vigors, logs the message and delivers it through the sink. Questions go
 * through Ask or test isAI themselves, because a computer seat is answered by a direct call into
 * its own rules. Some questions also store on the seat what was asked, and they do so before the
 * question goes out.
 */
using Code = Kelvoran.Rules.Messages.S2CMainGameInfoType;

namespace Kelvoran.Rules;

// The built-in computer gets no messages: a question calls its rules instead, and anything else is dropped.
public sealed partial class DummyServerCommunication
{
    /// <summary>
    /// Writes the vigors into the info object it is given, so each target needs an object of its
    /// own. A null info is sent as it is, without vigors.
    /// </summary>
    private void Send(PlayerBattleData target, Code code, InfoObject? info, bool withVigors = true)
    {
        if (target.isAI)
            return;
        if (info is not null && withVigors)
            (info.P1Vigor, info.P2Vigor) = (battleData.P1.Vigor, battleData.P2.Vigor);
        var message = new MainGameInfoDTO { Type = CodeText(code), InfoObject = info };
        log?.Invoke(RulesLogLevel.Warning, RecordJson.Write(message));
        sink.Deliver(target, message);
    }

    // A message's code as it travels, made once for each code.
    private static readonly string[] CodeTexts = [.. Enumerable.Range(0, (int)Code.WinLose + 1).Select(Text)];

    /// <summary>
    /// The cast to uint turns a negative code into a huge number, so one comparison guards both
    /// ends of the table. A code past WinLose still gets its text, made on the spot.
    /// </summary>
    private static string CodeText(Code code) => (uint)code < (uint)CodeTexts.Length ? CodeTexts[(int)code] : Text((int)code);

    /// <summary>
    /// The spreads copy both lists, so later additions to the changes do not reach a message
    /// already built. Without a current seat, CurPlayer stays null.
    /// </summary>
    private static InfoObject Payload(Changes changes, PlayerBattleData? current = null) =>
        new() { Modify = [.. changes.modifies], TokenMove = [.. changes.tokenMoves], CurPlayer = current?.PlayerSeq };

    private void SendMessageToClientStartPhaseUpdateData(PlayerBattleData target, Changes changes, PlayerBattleData current) =>
        Send(target, Code.StartPhaseUpdateData, Payload(changes, current));

    private void SendMessageToClientEnhanceDiscardUpdateData(PlayerBattleData target, Changes changes, PlayerBattleData current) =>
        Send(target, Code.EnhancementDiscardUpdateData, Payload(changes, current));

    /// <summary>Sends both seats an update, if there is anything to tell.</summary>
    private void TellBoth(Changes? changes, PlayerBattleData current)
    {
        if (changes is { IsEmpty: false })
            UpdateBoth(changes, current, "");
    }

    /// <summary>
    /// Sends even when the changes are empty, unlike TellBoth. Each seat gets a payload built
    /// separately from the same changes.
    /// </summary>
    private void UpdateBoth(Changes changes, PlayerBattleData current, string card)
    {
        SendMessageToClientUpdateData(battleData.P1, changes, current, card);
        SendMessageToClientUpdateData(battleData.P2, changes, current, card);
    }

    private void SendMessageToClientUpdateData(
        PlayerBattleData target, Changes changes, PlayerBattleData current, string card = "")
    {
        var info = Payload(changes, current);
        (info.Card, info.From) = (card, GetS2CFromString(S2CFrom.Empty));
        Send(target, Code.UpdateData, info);
    }

    /// <summary>
    /// A null cost and null moves tell the opponent that the action was refused. The moves list is
    /// passed on without copying, and it is the same list that the actor's reply holds.
    /// </summary>
    private void SendMessageToClientEnemyAction(
        PlayerBattleData target, PlayerBattleData actor, string? cost, BasicAction type, List<TokenMove>? moves) =>
        Send(target, Code.EnemyBaseAction, new InfoObject
        {
            TokenMove = moves,
            Actor = actor.PlayerSeq,
            ActorVigor = actor.Vigor,
            Cost = cost,
            ActionType = (int)type,
        });

    /// <summary>
    /// The message goes to the defender, the opponent of the attacking player. It carries the
    /// announced damage as texts: aura 3 and life 2 become "AD" with "3" and "LD" with "2".
    /// "Inescapable" is added only when no reaction is allowed.
    /// </summary>
    private void SendMessageToClientDamageHandle(EffectAttackHandle attack, S2CFrom from, EffectCard? cardFrom)
    {
        var (target, card) = (attack.player.Opponent, attack.effectCard);
        if (target.isAI)
        {
            // The computer gets the same announced numbers as a person would, and its handler runs
            // inside this call, before the method returns.
            AIDamageHandle(new(card.cardBaseInfo, attack.AnnouncedAura, attack.AnnouncedLife, attack.AllowsReaction));
            return;
        }
        List<Modify> modifies = [Modify.Of("AD", Text(attack.AnnouncedAura)), Modify.Of("LD", Text(attack.AnnouncedLife))];
        if (!attack.AllowsReaction)
            modifies.Add(Modify.Of("Inescapable"));
        Send(target, Code.DamageHandle, new() { Modify = modifies, From = GetS2CFromString(from, cardFrom), Card = card.name });
    }

    private void SendMessageToClientEnemyEndPhaseFoldCard(PlayerBattleData target, int count, S2CFrom from) =>
        Send(target, Code.EnemyEndPhase, new() { From = GetS2CFromString(from), FoldCard = count });

    private void SendMessageToClientEnemyTurnEnd(PlayerBattleData target, S2CTurnType nextType, string nextSeat) =>
        Send(target, Code.EnemyTurnEnd, new() { NextTurnType = nextType.ToString(), NextTurnPlayer = nextSeat });

    private void SendMessageToClientAskRegain(PlayerBattleData target) => Ask(target, Code.AskRebuildDeck, null, AIRegain);

    /// <summary>
    /// Goes to the seat that was asked, with the full changes and the rebuild told as "true" or
    /// "false". The message to its opponent uses "1" and "0" for the same fact, so the two texts
    /// are not interchangeable.
    /// </summary>
    private void SendMessageToClientRegainResult(PlayerBattleData target, Changes changes, bool rebuilt)
    {
        var info = Payload(changes);
        info.Shuffle = rebuilt ? "true" : "false";
        Send(target, Code.RegainResult, info);
    }

    /// <summary>
    /// The counts are those of the target's opponent, the seat whose rebuild is reported. Only the
    /// sizes of its hand and deck are given, not the cards in them.
    /// </summary>
    private void SendMessageToClientEnemyRegainResult(PlayerBattleData target, Changes changes, bool rebuilt) =>
        Send(target, Code.EnemyRebuildDeck, new InfoObject
        {
            TokenMove = [.. changes.tokenMoves],
            Shuffle = rebuilt ? "1" : "0",
            HandCard = target.Opponent.Cards(Area.You_Hand).Count,
            Deck = target.Opponent.Cards(Area.You_Mountain).Count,
        });

    private void SendMessageToClientEnemyDrawCard(PlayerBattleData target, int count) =>
        Send(target, Code.ShowEnemyDrawCardHandle, new() { DrawCard = count });

    private void SendMessageToClientEnterMainPhase(PlayerBattleData target) =>
        Ask(target, Code.EnterMainPhase, null, AIMainPhaseStart);

    /// <summary>
    /// The turn type is worked out from the target's view, so a seat that played a reaction in the
    /// other's turn is told EnemyTurn.
    /// </summary>
    private void SendMessageToClientPlayCardEnd(PlayerBattleData target) =>
        Send(target, Code.PlayCardEnd, new() { NextTurnType = GetS2CTurnTypeByPhase(target).ToString() });

    private void SendMessageToClientEnehancementPay(PlayerBattleData target, string card, int amount)
    {
        // Must be set before Ask, since a computer seat's rules run inside that call.
        target.askedAmount = amount;
        Ask(target, Code.EnehancementPay, new() { Card = card, EnhancementPay = amount }, () => AIEnhancementPay(amount));
    }

    /// <summary>
    /// Records the effect in question and clears the earlier choice before asking, so an old
    /// selection cannot pass for the answer to this question.
    /// </summary>
    private void SendMessageToClientAskSelectFunction(PlayerBattleData target, string card, EffectBaseInfo effect)
    {
        (target.askedEffect, target.selectFuncIndices) = (effect, null);
        var info = new InfoObject { Card = card, EffectID = effect.id };
        Ask(target, Code.AskSelectFunction, info, () => AIAskSelectFunction(card, effect.id));
    }

    private void SendMessageToClientSelectCardMoveTo(PlayerBattleData target, EffectBaseInfo effect)
    {
        (target.askedEffect, target.selectCardMoveTo) = (effect, null);
        Ask(target, Code.SelectCardMoveTo, new() { EffectID = effect.id }, () => AISelectCardMoveTo(effect.id));
    }

    /// <summary>
    /// A computer seat is handled by the direct call, and the Send that follows then drops the
    /// message. For a person the vigors are left out of this message.
    /// </summary>
    private void SendMessageToClientDrawCardDamageHandle(PlayerBattleData target, int damage)
    {
        target.askedAmount = damage;
        if (target.isAI)
            AIDrawCardDamage(damage);
        Send(target, Code.ShowPlayerDrawCardDamageHandle, new() { DrawCard = damage }, withVigors: false);
    }

    /// <summary>
    /// A null winner means a draw, and the Draw text takes the place of a seat name.
    /// </summary>
    private void SendMessageToClientWinLose(PlayerBattleData target, PlayerBattleData? winner) =>
        Send(target, Code.WinLose, new() { Winner = winner?.PlayerSeq ?? Draw });

    /// <summary>
    /// Exactly one of the two ways is taken. The computer's answer runs at once on the caller's
    /// stack, while a person's answer arrives later as a request.
    /// </summary>
    private void Ask(PlayerBattleData target, Code code, InfoObject? info, Action computerAnswer)
    {
        if (target.isAI)
            computerAnswer();
        else
            Send(target, code, info);
    }
}
