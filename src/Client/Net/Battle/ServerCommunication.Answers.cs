/*
 * Carries out the player's answers to the server's questions. Each Send method passes a routine to
 * Issue, which runs it for the current battle, reports the outcome and calls any callback it was
 * handed. The routine posts a request or turns to the offline engine, then applies the reply to
 * the battle held by its order, not to whichever battle is current by then. When Order.Reply gives
 * null the routine just stops, because the order already holds the outcome and code to report.
 */
namespace Kelvoran.Client.Net;

// Answering the server's other questions: draws, folds, resurgence, the rebuild and the mulligan.
public sealed partial class ServerCommunication
{
    public void SendDrawCard(int count, int AuraDmg, int LifeDmg, string otherDmg) =>
        Issue(BattleCommand.DrawCard, order => APIDrawCard(order, count, AuraDmg, LifeDmg, otherDmg));

    /// <summary>The battle server is not told: it learns of the split through <see cref="SendDrawCard"/>.</summary>
    public void SendDrawCardDamage(int AuraDmg, int LifeDmg) => Issue(BattleCommand.DrawCardDamage, order => APIDrawCardDamage(order, AuraDmg, LifeDmg));

    /// <summary>The callback is given "202" when the card was discarded.</summary>
    public void SendDisCard(string card, Action<string>? callback) =>
        Issue(BattleCommand.DiscardCard, order => APIGiveUpCard(order, card, DiscardedCode), callback);

    /// <summary>The callback is given "201" when the card was folded.</summary>
    public void SendFoldCard(string card, Action<string>? callback) =>
        Issue(BattleCommand.FoldCard, order => APIGiveUpCard(order, card, FoldedCode), callback);

    /// <summary>The callback is given the card, and only when it was folded.</summary>
    public void SendFoldEnemyCard(string card, Action<string>? callback) =>
        Issue(BattleCommand.FoldEnemyHandCard, order => APIFoldEnemyCard(order, card, callback));

    /// <summary>The callback is given the card, and only when it came back.</summary>
    public void SendResurgenceCard(string card, Action<string>? callback) =>
        Issue(BattleCommand.ResurgenceCard, order => APIResurgenceCard(order, card, callback));

    /// <summary>Answers whether to rebuild the deck. When a trap may come first, its picker opens instead.</summary>
    public void SendShuffle(bool result)
    {
        // The flag is read and then cleared, so the picker can open once for each time it is set.
        // A "no" clears it as well and goes straight to the server. While the picker is open no
        // command has been issued; AfterTrapShuffle sends the "yes".
        var battle = BattleManager.Instance;
        var trapFirst = result && battle.bUseTrapBeforeShuffle;
        battle.bUseTrapBeforeShuffle = false;
        if (trapFirst) CardSelector.Instance.InitTrap(CardSelectType.UseTrapCardBeforeShuffle, null, null);
        else Issue(BattleCommand.Shuffle, order => APIShuffle(order, result));
    }

    public void AfterTrapShuffle()
    {
        // Set before the command is issued, so it holds even if the rebuild then fails.
        BattleManager.Instance.bFullPower = true;
        Issue(BattleCommand.Shuffle, order => APIShuffle(order, rebuild: true));
    }

    /// <param name="cards">The opening cards to put under the deck, in order.</param>
    public void SendSwitchInfo(List<string> cards) => Issue(BattleCommand.SwitchInfo, order => APISwitchInfo(order, cards));

    private IEnumerator APIDrawCard(Order order, int count, int aura, int life, string other)
    {
        yield return order.Send(Post(order, new DrawCardRequest(CertificationToken, ConnectionId, count, $"{aura}", $"{life}", other), ""));
        if (order.Reply<DrawCardDTO>() is not { } reply) yield break;
        // The cards are drawn before the effects are applied, since applying ends with the check
        // for a winner.
        order.Battle.DrawCards(reply.Cards);
        ApplyWithFrustration(order.Battle, reply);
    }

    private IEnumerator APIDrawCardDamage(Order order, int aura, int life)
    {
        if (OfflineEngine is { } engine)
        {
            yield return OfflineDrawCardDamage(order, engine, aura, life);
            yield break;
        }

        // Nothing is sent, so the order must be accepted by hand: it starts as Lost, and the
        // battle would be told that the command failed.
        order.Accept();
    }

    /// <summary>
    /// Serves both discarding and folding: the order's command picks the address, and the code
    /// picks what the callback is given.
    /// </summary>
    private IEnumerator APIGiveUpCard(Order order, string card, string code)
    {
        // The engine settles folds here; a discard goes on to the request below.
        if (code == FoldedCode && OfflineEngine is { } engine)
        {
            OfflineFold(order, engine, card);
            yield break;
        }

        yield return order.Send(Post(order, new CardRequest(CertificationToken, ConnectionId, order.Battle.OwnSeat, card)));
        // On success the code passed in replaces the usual "200", giving "201" for a fold and
        // "202" for a discard. A refusal such as 409 gives "409" instead.
        if (order.Reply<FoldCardDTO>(code) is not { } reply) yield break;
        Log.Info($"foldCardDTO.card:{reply.Card}");
        order.Battle.CheckWinner(reply);
    }

    /// <summary>
    /// The callback comes in here and not through Issue, which would call it on failure too and
    /// with a code instead of the card.
    /// </summary>
    private IEnumerator APIFoldEnemyCard(Order order, string card, Action<string>? callback)
    {
        yield return order.Send(Post(order, new CardRequest(CertificationToken, ConnectionId, order.Battle.OwnSeat, card)));
        // An empty body still counts as success and becomes a reply without effects.
        if (order.Reply<FoldEnemyCardDTO>(mayBeEmpty: true) is not { } reply) yield break;
        callback?.Invoke(card);
        Apply(order.Battle, reply);
    }

    private IEnumerator APIResurgenceCard(Order order, string card, Action<string>? callback)
    {
        yield return order.Send(Post(order, new ResurgenceCardRequest(CertificationToken, order.Battle.OwnSeat, card), namedInLog: false));
        if (order.Reply<BattleBaseDTO>(mayBeEmpty: true) is not { } reply) yield break;
        ApplyWithFrustration(order.Battle, reply);
        // Called after the effects and the winner check, whereas folding an enemy card calls back
        // before them.
        callback?.Invoke(card);
    }

    private IEnumerator APIShuffle(Order order, bool rebuild)
    {
        if (OfflineEngine is { } engine)
        {
            yield return OfflineShuffle(order, engine, rebuild);
            yield break;
        }

        yield return order.Send(Post(order, new ShuffleRequest(CertificationToken, rebuild ? "1" : "0"), namedInLog: false));
        if (order.Reply<ShuffleDTO>() is not { } reply) yield break;
        Apply(order.Battle, reply);
        // Also called after a "no", with false.
        order.Battle.ShowOwnRebuild(rebuild);
    }

    /// <summary>
    /// Run does not make this command wait for unacknowledged messages, since those are held until
    /// the mulligan ends; waiting for them would block it for good.
    /// </summary>
    private IEnumerator APISwitchInfo(Order order, List<string> cards)
    {
        if (OfflineEngine is { } engine)
        {
            yield return OfflineSwitchInfo(order, engine, cards);
            yield break;
        }

        yield return order.Send(Post(order, new SwitchInfoRequest(CertificationToken, cards), "", namedInLog: false));
        if (order.Reply<SwitchInfoDTO>() is { } reply) order.Battle.InitMulliganResult(reply);
    }

    private static void ApplyWithFrustration(BattleManager battle, BattleBaseDTO reply)
    {
        // A missing or empty list of token moves stays silent.
        if (reply.TokenMove is { Count: > 0 }) Sfx.Play(GameData.CommonSEConfig.battle_frustration);
        Apply(battle, reply);
    }

    /// <summary>
    /// The winner is checked last, once tokens and modifications are in place.
    /// </summary>
    private static void Apply(BattleManager battle, BattleBaseDTO reply)
    {
        battle.TokenMoveHandle(reply.TokenMove, damage: false);
        battle.ModifyHandle(reply.Modify);
        battle.CheckWinner(reply);
    }
}
