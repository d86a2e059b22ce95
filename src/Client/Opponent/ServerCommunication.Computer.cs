namespace Kelvoran.Client.Net;

// The computer's seat: a hub connection of its own, under the login token with "_AI" and a number, that the client plays.
public sealed partial class ServerCommunication
{
    private const float ComputerFirstTurnDelay = 6;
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

    private static void AIMessageHandle(string text)
    {
        Log.Info($"GetMessage:{text}");
        if (text == "card switch" && BattleManager.Existing is { AISeat: "P1" } battle)
            battle.AIGameStartWaitEffect(ComputerFirstTurnDelay);
    }
}
