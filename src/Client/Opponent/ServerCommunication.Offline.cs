using Kelvoran.Rules;
using RoutineHost = Kelvoran.Rules.Routines.RoutineHost;

namespace Kelvoran.Client.Net;

// The offline rules engine. It is reached only while isSimulationBattle is set, and nothing in the game sets it.
public sealed partial class ServerCommunication
{
    /// <summary>The person's seat in the offline rules engine.</summary>
    public const string OfflinePlayer = "Player";

    /// <summary>What a callback is given when the engine refused the command.</summary>
    private const string OfflineRefusal = "-1";

    private DummyServerCommunication? offlineEngine;
    private readonly RoutineHost offlineRoutines = new();

    /// <summary>The offline rules engine, made and given its tables on first use. Its routines run on this link.</summary>
    public DummyServerCommunication OfflineInstance
    {
        get
        {
            if (offlineEngine is not null) return offlineEngine;
            var data = DummyServerGameData.InitData(path => Resources.Load<TextAsset>(path)?.Text, Log.Warning);
            offlineEngine = new DummyServerCommunication(data, offlineRoutines, new OfflineSink(this), World.Current.Random,
                (level, text) => Log.Info($"[Offline {level}] {text}"));
            StartRoutine(RunOffline(offlineRoutines));
            return offlineEngine;
        }
    }

    /// <summary>The engine, while it is switched on.</summary>
    private DummyServerCommunication? OfflineEngine => isSimulationBattle ? OfflineInstance : null;

    /// <summary>Plays a card without parameters. Only the offline rules engine takes this form.</summary>
    public void SendPlayCard(string card, Action<string>? callback) =>
        IssueOffline(BattleCommand.PlayCard, order => APIOfflinePlayCard(order, card), callback);

    /// <summary>Pays for an enhancement card. Only the offline rules engine takes this answer.</summary>
    public void SendEnhancementPay(int aura, int dust, Action<string>? callback) => Offline(BattleCommand.EnhancementPay,
        engine => engine.APIEnhancementPay(OfflinePlayer, aura, dust, new EnhancementPayDTO()), callback);

    /// <param name="funcIndices">The chosen options, counted from 0.</param>
    public void SendSelectEffectFunction(List<int> funcIndices, Action<string>? callback) => Offline(BattleCommand.SelectEffectFunction,
        engine => engine.APISelectEffectFunction(OfflinePlayer, funcIndices, new SelectEffectFunctionDTO()), callback);

    public void SendSelectCardMoveTo(List<string> cardList, Action<string>? callback) => Offline(BattleCommand.SelectCardMoveTo,
        engine => engine.APISelectCardMoveTo(OfflinePlayer, cardList.Where(card => card != ""), new SelectCardMoveToDTO()), callback);

    private static IEnumerator RunOffline(RoutineHost routines)
    {
        while (true)
        {
            routines.Step();
            yield return null;
        }
    }

    /// <summary>A command that only the engine takes: while it is switched off nothing happens at all, not even the callback.</summary>
    private void IssueOffline(BattleCommand command, Func<Order, IEnumerator> carryOut, Action<string>? callback)
    {
        if (isSimulationBattle) Issue(command, carryOut, callback);
    }

    /// <summary>An answer that only the engine takes. Should the engine be switched off on the way, the step is completed all the same.</summary>
    private void Offline(BattleCommand command, Action<DummyServerCommunication> answer, Action<string>? callback) =>
        IssueOffline(command, order =>
        {
            if (OfflineEngine is { } engine) answer(engine);
            order.Accept("");
            return Enumerable.Empty<object>().GetEnumerator();
        }, callback);

    private IEnumerator APIOfflinePlayCard(Order order, string card)
    {
        if (OfflineEngine is not { } engine)
        {
            order.Refuse(OfflineRefusal);
            yield break;
        }

        // Marked first: the engine may finish the card, and say so, before it returns.
        var battle = order.Battle;
        battle.isPlayCardHandling = true;
        battle.AddGameEvent(GameFlowPhase.PlayCardHandling);
        var reply = new PlayCardDTO();
        engine.APIPlayCard(OfflinePlayer, card, reply);
        battle.ProcessSwitchPhase(Phase.WaitingForServer);
        EnemyActionDisplay.Instance.ShowPlayerAction(new GameFlowEvent { actionid = card, From = reply.From ?? "" }, false);
        yield return Wait.Seconds(ReactionShowTime);
        if (reply.Result != DummyServerCommunication.Accepted)
        {
            battle.isPlayCardHandling = false;
            order.Refuse(OfflineRefusal);
            yield break;
        }

        if (reply.CurPlayer != battle.OwnSeat) battle.Popups.DeActiveDamageSelector();
        order.Accept();
    }

    private IEnumerator OfflineDrawCardDamage(Order order, DummyServerCommunication engine, int aura, int life)
    {
        var reply = new DrawCardDTO();
        var split = offlineRoutines.Start(engine.APIDrawCardDamage(OfflinePlayer, aura, life, reply));
        yield return Wait.Until(() => split.IsDone);
        if (reply.TokenMove is { Count: > 0 }) Sfx.Play(GameData.CommonSEConfig.battle_frustration);
        order.Battle.TokenMoveHandle(reply.TokenMove, damage: false);
        order.Accept();
    }

    private static void OfflineFold(Order order, DummyServerCommunication engine, string card)
    {
        var reply = engine.APIFoldCard(OfflinePlayer, card);
        Log.Info($"foldCardDTO.card:{reply.Card}");
        if (string.IsNullOrEmpty(reply.Card)) order.Refuse(OfflineRefusal);
        else order.Accept(FoldedCode);
    }

    private static IEnumerator OfflineShuffle(Order order, DummyServerCommunication engine, bool rebuild)
    {
        order.Battle.ProcessSwitchPhase(Phase.WaitingForServer);
        engine.APIShuffle(OfflinePlayer, rebuild, new ShuffleDTO());
        order.Accept();
        yield break;
    }

    /// <summary>The engine deals the replacements; the battle server is told as well, and its answer is not read.</summary>
    private IEnumerator OfflineSwitchInfo(Order order, DummyServerCommunication engine, List<string> cards)
    {
        var reply = new SwitchInfoDTO();
        engine.APISwitchInfo(OfflinePlayer, cards, reply);
        order.Battle.AfterMulligan();
        order.Battle.InitMulliganResult(reply);
        order.Accept();
        yield return new ApiCall(BattleApi + "SwitchInfo", new SwitchInfoRequest(ConnectionId, [])).Send();
    }
}
