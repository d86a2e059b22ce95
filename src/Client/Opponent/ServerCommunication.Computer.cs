namespace Kelvoran.Client.Net;

// The computer's seat: a hub connection of its own, under the login token with "_AI" and a number, that the client plays.
public sealed partial class ServerCommunication
{
    private const float ComputerFirstTurnDelay = 6;
    private const float ComputerTurnDelay = 3;
    private const float ComputerStartDelay = 1;
    private const string ComputerMark = "_AI";

    private HubConnection? AIsignalRConnection;

    /// <summary>The seat's connection has been made. It stays open for the rest of the run.</summary>
    public bool AIInited { get; private set; }

    /// <summary>The hub's id for the seat's connection; empty until it first connects.</summary>
    public string AIConnectionId { get; private set; } = "";

    /// <summary>The number in the seat's identity, drawn once a run; 0 until then.</summary>
    public int randomNumber { get; private set; }

    /// <summary>Stands where the player's requests carry the login token. The log never shows it, since it holds the token.</summary>
    public string AICertificationToken
    {
        get
        {
            if (randomNumber == 0) randomNumber = Rng.Range(1, 99999);
            return FormattableString.Invariant($"{CertificationToken}{ComputerMark}{randomNumber}");
        }
    }

    /// <summary>Opens the seat's hub connection, once a run.</summary>
    public void AIInit()
    {
        if (AIInited) return;
        var hub = AIsignalRConnection = new HubConnection(signalrUrl, HubName);
        hub.NonHubMessage += AIsignalRConnection_OnNonHubMessage;
        hub.Error += AIsignalRConnection_OnError;
        hub.MethodCalled += AIstatusHub_OnMethodCall;
        hub.Connected += () => SetupAIConnectionId(hub.ConnectionId!);
        hub.Reconnected += () => SetupAIConnectionId(hub.ConnectionId!);
        hub.Open();
        AIInited = true;
    }

    /// <summary>Nothing closes the seat's connection: later computer battles of the run use it again.</summary>
    public void AIClose()
    {
    }

    public void AIsignalRConnection_OnNonHubMessage(string data) => Log.Info($"[AI Hub - Server Message] {data}");

    public void AIsignalRConnection_OnError(string error) => Log.Info($"[AI Hub - Error] {error}");

    public void SetupAIConnectionId(string cid)
    {
        AIConnectionId = cid;
        Log.Info($"SetupAIConnectionId:{cid}");
    }

    public void AIstatusHub_OnMethodCall(HubCall call)
    {
        Log.Info($"[AI]statusHub_OnMethodCall:{call.Method}");
        var payload = PayloadOf(call);
        Log.Info($"[AI]JSONstr:{ApiCall.WithoutSecrets(payload)}");
        BattleManager.Existing?.AIHeard();
        switch (call.Method)
        {
            case "ShowMessage" or "GetStartPhaseInfo" or "GetBattleResult": break;
            case "GetMessage": AIMessageHandle(call.Arguments.EnumerateArray().FirstOrDefault().ToString()); break;
            case "GetBattlePair": Handle<BattlePairDTO>(AIBattlePairHandle); break;
            case "GetGameStartInfo":
                Handle<GameStartInfoDTO>(info =>
                {
                    if (!isSimulationBattle) StartRoutine(AIGameStartInit(info));
                });
                break;
            case "GetMainGameInfo": Handle<MainGameInfoDTO>(info => StartRoutine(AIMainGameInfoHandle_Reiwa(info)), Nulls.Skipped); break;
            case "GetTypeMessage": Handle<TypeMessageDTO>(message => StartRoutine(TypeMessageAIHandle(message))); break;
            default: Log.Info($"[{call.Hub}] {call.Method}"); break;
        }

        void Handle<T>(Action<T> handler, Nulls nulls = Nulls.Kept) where T : class
        {
            if (RecordJson.Read<T>(payload, nulls) is { } record) handler(record);
            else Log.Warning($"[AI]{call.Method} could not be read.");
        }
    }

    /// <summary>Hands the computer its opening hand, once the player's battle scene is there to keep it.</summary>
    public IEnumerator AIGameStartInit(GameStartInfoDTO info)
    {
        yield return Wait.Seconds(ComputerStartDelay);
        yield return Wait.Until(() => BattleManager.Existing is not null, LongestWaitForScene);
        BattleManager.Existing?.AIInitGameStart(info);
    }

    /// <summary>One main-game message to the seat: it acts on the computer's rules at once, and is acknowledged a second later.</summary>
    public IEnumerator AIMainGameInfoHandle_Reiwa(MainGameInfoDTO message) => AIHandle(message, AIMessageTable);

    /// <summary>The same with the older code set, which the battle server no longer sends.</summary>
    public IEnumerator AIMainGameInfoHandle(MainGameInfoDTO message) => AIHandle(message, AIOlderMessageTable);

    private IEnumerator AIHandle(MainGameInfoDTO message, Action<BattleManager, MainGameInfoDTO> table)
    {
        try
        {
            if (BattleManager.Existing is { } battle) table(battle, message);
        }
        finally
        {
            After(AcknowledgeDelay, () => StartRoutine(AIAPINextMessage(message.CollectionId, message.MessageId)));
        }
        yield break;
    }

    public IEnumerator TypeMessageAIHandle(TypeMessageDTO? message)
    {
        switch (message?.MessageType)
        {
            case null: break;
            case TypeMessageType.Rematch: SendAITypeMessageRematch(null); break;
            case TypeMessageType.SendRoomID:
                SendAIRegisterRoomBattle(message.Content, status => ResultController.Existing?.AIJoinRoomError(status),
                    GameData.MatchDatas.matchingType);
                break;
            case TypeMessageType.ExitMatch: OppExitRoom = true; break;
            default:
                Log.Info($"[AI]Unkown TypeMessageHandle Type:{message.MessageType:D} Content:{message.Content}");
                break;
        }
        yield return null;
    }

    public void AISendNextMessage(string? CollectionId, string? MessageId) =>
        StartRoutine(AIAPINextMessage(CollectionId, MessageId));

    public IEnumerator AIAPINextMessage(string? CollectionId, string? MessageId) =>
        new ApiCall(BattleApi + "NextMessage", new NextMessageRequest(CollectionId, MessageId)) { StatusLog = "[AI]NextMessage Status Code: " }
            .Send();

    private static void AIMessageTable(BattleManager battle, MainGameInfoDTO message)
    {
        var info = message.InfoObject;
        var seat = battle.AISeat;
        switch (message.Type)
        {
            case "2": ServerCommunication.Instance.AITriggerHandle(message); break;
            case "3" when info is not null:
                battle.AIModifyParse(info.Modify);
                if (info.CurPlayer == seat) battle.AIcallback();
                break;
            case "5" when info is not null:
                // The first two turns begin without a "7", and the computer's flags must be fresh for them too.
                if (info.NextTurnPlayer == seat && info.NextTurnType == "Main") BeginComputerTurn(battle);
                break;
            case "6x" when info is not null: battle.AIModifyParse(info.Modify); break;
            case "7": BeginComputerTurn(battle); break;
            case "12" when info is not null: battle.FoldAIcard(info.FoldCardByEnemy ?? ""); break;
            case "0" or "1" or "4" or "6" or "8" or "9" or "10" or "11" or "13" or "14" or "15" or "24" or "99": break;
            case "3" or "5" or "6x" or "12": Log.Warning($"[AI]A message of type {message.Type} without its payload is skipped."); break;
            default: Log.Info($"Type not Define:{message.Type}"); break;
        }
    }

    private static void BeginComputerTurn(BattleManager battle)
    {
        battle.TurnStart();
        battle.AIGameStartWaitEffect(ComputerTurnDelay);
    }

    private static void AIOlderMessageTable(BattleManager battle, MainGameInfoDTO message)
    {
        var info = message.InfoObject;
        switch (message.Type)
        {
            case "2" when info is not null:
                var damage = DamageCardInfo.Of(GameData.GetCardBaseInfo(info.Card) ?? new CardBaseInfo { name = info.Card ?? "" });
                damage.From = info.From;
                battle.AIDamageHandleWaitEffect(ComputerDamageWait, damage, info.Modify);
                break;
            case "3" or "5" or "12": AIMessageTable(battle, message); break;
            case "6" when info is not null: battle.AIModifyParse(info.Modify); break;
            case "7": battle.AIShuffleHandle(); break;
            case "50": BeginComputerTurn(battle); break;
            case "0" or "1" or "4" or "8" or "9" or "10" or "11" or "13" or "14" or "70" or "99": break;
            default: Log.Info($"Type not Define:{message.Type}"); break;
        }
    }

    private static void AIMessageHandle(string text)
    {
        Log.Info($"GetMessage:{text}");
        if (text == "card switch" && BattleManager.Existing is { AISeat: "P1" } battle)
            battle.AIGameStartWaitEffect(ComputerFirstTurnDelay);
    }

    private void AIBattlePairHandle(BattlePairDTO pair)
    {
        Log.Info("AI GetBattlePair");
        StartRoutine(APIAISaveMegami());
        if (pair.Dazozu is { Count: > 0 }) StartRoutine(APIAISaveDeck());
    }
}
