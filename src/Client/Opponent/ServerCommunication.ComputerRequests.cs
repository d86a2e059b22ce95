using Kelvoran.Rules;

namespace Kelvoran.Client.Net;

// The computer seat's requests within a battle, and how they are sent.
// They go out at once: the player's back-pressure and command count do not apply to them.
public sealed partial class ServerCommunication
{
    private const string FullPowerExempt = "gre_n6";

    /// <summary>The computer seat's requests on their way.</summary>
    public int AIRequestsInFlight { get; private set; }

    private static string? AIActor => BattleManager.Existing?.AISeat;

    /// <summary>The callback is given "200" when the computer keeps the initiative, and the status when refused.</summary>
    public void SendAIPlayCard(string card, string param1, string param2, string param3, string param4, Action<string>? callback) =>
        AISend(new ApiCall(BattleApi + "PlayCard",
            new PlayCardRequest(AICertificationToken, AIConnectionId, AIActor, card, param1, param2, param3, param4))
        {
            BodyLog = "[AI]PlayCard reqRegisterPara:",
            StatusLog = "[AI]Status Code: ",
            ReplyLog = "[AI]PlayCard " + DataLog,
        }, (battle, call) =>
        {
            if (!call.Accepted)
            {
                callback?.Invoke(call.StatusText);
                return;
            }

            // An empty reply tells nothing more, and the computer goes on as if it kept the initiative.
            if (call.Read<PlayCardDTO>(Nulls.Skipped) is not { } reply)
            {
                callback?.Invoke(call.StatusText);
                return;
            }

            var record = GameData.GetCardBaseInfo(card);
            if (record is { subType: CardBaseInfo.SubType.Throughout } && card != FullPowerExempt) battle.SetAIbAIAfterFullpower(true);
            if (reply.CurPlayer == battle.AISeat) callback?.Invoke(call.StatusText);
            else battle.AIAwaitsAnswer();
            battle.UseAIcard(card, record?.category ?? CardBaseInfo.Category.Normal);
            battle.AIModifyParse(reply.Modify);
            if (record is { SpecialCheck: true }) AISpecialCardControl(card, param1, param2, param3);
        });

    /// <summary>The callback is given the status, whatever it is.</summary>
    public void SendAICorrespondCard(
        string card, string param1, string param2, string param3, string param4, Action<string>? callback) =>
        AISend(new ApiCall(BattleApi + "CorrespondCard",
            new PlayCardRequest(AICertificationToken, AIConnectionId, AIActor, card, param1, param2, param3, param4))
        {
            BodyLog = "[AI]CorrespondCard reqRegisterPara:",
            ReplyLog = "[AI]CorrespondCard " + DataLog,
        }, (battle, call) =>
        {
            if (call.Accepted && call.Read<PlayCardDTO>(Nulls.Skipped) is { } reply)
            {
                // A reaction that attacks is answered by the person first, and the server then asks again.
                if (reply.CurPlayer is { Length: > 0 } current && current != battle.AISeat) battle.AIAwaitsAnswer();
                battle.UseAIcard(card, GameData.GetCardBaseInfo(card)?.category ?? CardBaseInfo.Category.Normal);
                battle.AIModifyParse(reply.Modify);
            }
            callback?.Invoke(call.StatusText);
        });

    /// <param name="card">The hand card that pays, or "Vigor".</param>
    /// <param name="callback">Is given the status, whatever it is.</param>
    public void SendAIBaseAction(BasicAction type, string card, Action<string>? callback) =>
        AISend(new ApiCall(BattleApi + "BaseAction", new BaseActionRequest(AICertificationToken, AIConnectionId, AIActor, type, card))
        {
            BodyLog = "[AI]BaseAction reqRegisterPara:",
            StatusLog = "[AI]Status Code: ",
            ReplyLog = "[AI]",
        }, (battle, call) =>
        {
            if (call.Accepted && call.Read<BaseActionDTO>() is { } reply)
            {
                var vigor = (int)reply.MyVigor;
                if (battle.battleData.Enemy.Vigor != vigor)
                {
                    if (battle.AISeat == "P1") battle.UpdateVigor(vigor, -1);
                    if (battle.AISeat == "P2") battle.UpdateVigor(-1, vigor);
                }
                if (card != DummyServerCommunication.VigorCost) battle.FoldAIcard(card);
                else battle.SetAIbAIFullpower(false);
            }
            callback?.Invoke(call.StatusText);
        });

    /// <param name="type">0 takes the damage on Life, 1 on Aura, 2 on both.</param>
    /// <param name="callback">Is given the status, whatever it is.</param>
    public void SendAIAttackHandle(int type, string param, Action<string>? callback) =>
        AISend(new ApiCall(BattleApi + "AttackHandle",
            new AttackHandleRequest(AICertificationToken, AIConnectionId, AIActor, FormattableString.Invariant($"{type}"), param))
        {
            BodyLog = "[AI]AttackHandle reqRegisterPara:",
        }, (battle, call) =>
        {
            if (call.Accepted && call.Read<AttackHandleDTO>() is { } reply) battle.AIModifyParse(reply.Modify);
            callback?.Invoke(call.StatusText);
        });

    /// <summary>The callback is given "201" when the card was folded, and the status otherwise.</summary>
    public void SendAIFoldCard(string card, Action<string>? callback) => AIGiveUpCard("FoldCard", card, callback);

    /// <summary>The callback is given "201" when the card was discarded, and the status otherwise.</summary>
    public void SendAIDisCard(string card, Action<string>? callback) => AIGiveUpCard("DiscardCard", card, callback);

    /// <summary>Draws, or takes a short draw as damage. The callback is given the status.</summary>
    public void SendAIDrawCard(int count, int AuraDmg, int LifeDmg, Action<string>? callback = null) =>
        AISend(new ApiCall(BattleApi + "DrawCard",
            new ComputerDrawCardRequest(AICertificationToken, AIConnectionId, count, AuraDmg, LifeDmg))
        {
            BodyLog = "[AI]DrawCard reqRegisterPara:",
            StatusLog = "[AI]Status Code: ",
            ReplyLog = "[AI]",
        }, (battle, call) =>
        {
            if (call.Accepted && call.Read<DrawCardDTO>() is { Cards.Count: 1 or 2 } reply) battle.AIDrawCards(reply.Cards);
            callback?.Invoke(call.StatusText);
        });

    /// <param name="result">Whether to rebuild the deck.</param>
    /// <param name="drawcard">Whether to draw two cards afterwards.</param>
    /// <param name="callback">Is given the status.</param>
    public void SendAIShuffle(bool result, bool drawcard, Action<string>? callback = null)
    {
        var text = result ? "1" : "0";
        if (isSimulationBattle)
        {
            OfflineEngine?.APIShuffle(DummyServerCommunication.ComputerId, result, new ShuffleDTO());
            if (result) BattleManager.Existing?.battleData.AIData.UsedCard.Clear();
            callback?.Invoke(AcceptedCode);
            return;
        }

        AISend(new ApiCall(BattleApi + "Shuffle", new ShuffleRequest(AICertificationToken, text))
        {
            BodyLog = "[AI]reqRegisterPara:",
            StatusLog = "[AI]Status Code: ",
            ReplyLog = "[AI]Shuffle " + DataLog,
        }, (battle, call) =>
        {
            if (call.Accepted && call.Read<ShuffleDTO>() is not null)
            {
                if (result) battle.battleData.AIData.UsedCard.Clear();
                if (drawcard) SendAIDrawCard(2, 0, 0);
            }
            callback?.Invoke(call.StatusText);
        });
    }

    /// <summary>The computer keeps its opening hand. The callback is given the status.</summary>
    public void SendAISwitchInfo(Action<string>? callback = null)
    {
        if (isSimulationBattle)
        {
            OfflineEngine?.APISwitchInfo(DummyServerCommunication.ComputerId, [], new SwitchInfoDTO());
            callback?.Invoke(AcceptedCode);
            return;
        }

        AISend(new ApiCall(BattleApi + "SwitchInfo", new SwitchInfoRequest(AICertificationToken, [])),
            (_, call) => callback?.Invoke(call.StatusText));
    }

    /// <summary>Ends the computer's main phase. It is no step of the player's queue, so it completes none.</summary>
    public void SendAIPhaseEnd(Action<string>? callback = null) =>
        AISend(AIGet("PhaseEnd", "ConnectionId", "[AI] Status Code: "), (_, call) => callback?.Invoke(call.StatusText));

    /// <summary>Ends the computer's turn when the server asks for it. The callback is given the status.</summary>
    public void SendAITurnEnd(Action<string>? callback = null)
    {
        if (isSimulationBattle)
        {
            var ended = OfflineEngine?.APITurnEnd(DummyServerCommunication.ComputerId).Result == DummyServerCommunication.Accepted;
            callback?.Invoke(ended ? AcceptedCode : OfflineRefusal);
            return;
        }

        AISend(AIGet("TurnEnd"), (_, call) => callback?.Invoke(call.StatusText));
    }

    public void SendAILoadingComp() => AISend(AIGet("LoadingComp"), (battle, call) =>
    {
        if (!call.Accepted) battle.bTurnend = true;
    });

    public void SendAISurrender() => AISend(AIGet("Surrender"), (battle, call) =>
    {
        // No answer, or an error status, says nothing of the result: it is logged, and that is all.
        if (call.Status is 0 or >= 400) return;
        HeartbeatController.Instance.StopCheck();
        if (call.Read<SurrenderDTO>() is { } reply) battle.ShowResult(reply.Winner);
    });

    /// <summary>Puts back under the deck the used cards that ilv_n5 named ("1,code" or "2,code").</summary>
    public static void AISpecialCardControl(string card, string param1, string param2, string param3)
    {
        if (card != DeckBottomCard || BattleManager.Existing is not { } battle) return;
        foreach (var choice in (string[])[param1, param2])
        {
            if (choice.Length > 2 && choice.Split(',') is [_, var code, ..]) BattleManager.RemoveFirst(battle.battleData.AIData.UsedCard, code);
        }
    }

    private void AIGiveUpCard(string path, string card, Action<string>? callback)
    {
        if (isSimulationBattle && path == "FoldCard")
        {
            var folded = OfflineEngine?.APIFoldCard(DummyServerCommunication.ComputerId, card);
            Log.Info($"foldCardDTO.card:{folded?.Card}");
            if (folded?.Card is { Length: > 0 } code) BattleManager.Existing?.FoldAIcard(code);
            callback?.Invoke(folded?.Card is { Length: > 0 } ? FoldedCode : OfflineRefusal);
            return;
        }

        AISend(new ApiCall(BattleApi + path, new CardRequest(AICertificationToken, AIConnectionId, AIActor, card))
        {
            BodyLog = $"[AI]{path} reqRegisterPara:",
            ReplyLog = $"[AI]{path} " + DataLog,
        }, (battle, call) =>
        {
            if (call.Accepted && call.Read<FoldCardDTO>() is { } reply)
            {
                Log.Info($"foldCardDTO.card:{reply.Card}");
                battle.FoldAIcard(reply.Card ?? card);
                callback?.Invoke(FoldedCode);
            }
            else
            {
                callback?.Invoke(call.StatusText);
            }
        });
    }

    private ApiCall AIGet(string path, string tokenKey = "connectionid", string statusLog = "Status Code: ") =>
        new($"{BattleApi}{path}?{tokenKey}={AICertificationToken}", null) { StatusLog = statusLog };

    /// <summary>Sends a request of the seat whose reply means something only while its battle is there to take it.</summary>
    private void AISend(ApiCall call, Action<BattleManager, ApiCall> onReply) => AISend(call, reply =>
    {
        if (BattleManager.Existing is not { } battle) return;
        battle.AIHeard();
        onReply(battle, reply);
    });

    /// <summary>Sends a request of the seat. It waits for nothing and is counted apart from the player's commands.</summary>
    private void AISend(ApiCall call, Action<ApiCall> onReply)
    {
        StartRoutine(Exchange());

        IEnumerator Exchange()
        {
            AIRequestsInFlight++;
            try
            {
                yield return call.Send();
            }
            finally
            {
                AIRequestsInFlight--;
            }

            if (!call.Accepted) Log.Warning($"[AI]{call.Text}");
            onReply(call);
        }
    }
}
