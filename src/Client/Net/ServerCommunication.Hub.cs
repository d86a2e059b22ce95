/*
 * Holds the player's one hub connection and turns each pushed method into a change of state or of
 * the battle on screen. Connect opens the hub, and every call it delivers goes to
 * statusHub_OnMethodCall, which cuts out the payload and picks a handler by method name. Handlers
 * that need a scene run as routines: they wait for it, then check again that the match still
 * stands. Joingame, OppWantRematch and WaitingForRematch are shared with the registration requests
 * and decide whether a pair or a room id is acted on.
 */
namespace Kelvoran.Client.Net;

// The player's hub connection, and what each pushed method sets off.
public sealed partial class ServerCommunication
{
    private const string HubName = "BattleHub";
    private const float GameStartDelay = 2;

    // A push whose scene does not come must not lie in wait for the next match.
    private const float LongestWaitForScene = 30;

    /// <summary>
    /// Connect tests this for null, not for a live connection, so a second call while it is set
    /// opens nothing.
    /// </summary>
    private HubConnection? signalRConnection;

    /// <summary>Opens the player's hub connection, unless it is open already.</summary>
    public void Connect() => signalRConnection ??= OpenHub(signalrUrl, SetupConnectionId, statusHub_OnMethodCall);

    /// <summary>
    /// Runs on the first connection and again on each reconnection, so that later registrations
    /// carry the id now in force.
    /// </summary>
    public void SetupConnectionId(string cid)
    {
        ConnectionId = cid;
        Log.Info($"SetupConnectionId:{cid}");
        Log.Info("Connected to the SignalR server!");
    }

    public void statusHub_OnMethodCall(HubCall call)
    {
        Log.Info($"statusHub_OnMethodCall:{call.Method}");
        // Strips the argument list's brackets, which suits one object argument: [{"a":1}] becomes
        // {"a":1}, and an empty list becomes empty text.
        var payload = PayloadOf(call);
        Log.Info($"JSONstr:{ApiCall.WithoutSecrets(payload)}");
        switch (call.Method)
        {
            case "ShowMessage": break;
            // Reads the argument itself, because the payload would keep the quotes round the text.
            // An empty list gives an empty string.
            case "GetMessage": MessageHandle(call.Arguments.EnumerateArray().FirstOrDefault().ToString()); break;
            // Must stand before the unguarded case: a pair that arrives after the player has left
            // the queue is dropped here.
            case "GetBattlePair" when !Joingame: Log.Info("Not In Queue"); break;
            case "GetBattlePair": Handle<BattlePairDTO>(BattlePairHandle); break;
            case "GetGameStartInfo": Handle<GameStartInfoDTO>(info => StartRoutine(GameStartHandle(info))); break;
            case "GetMainGameInfo":
                Handle<MainGameInfoDTO>(info => StartRoutine(MainGameInfoHandle_Reiwa(info)), Nulls.Skipped);
                break;
            case "GetStartPhaseInfo": Handle<StartPhaseInfoDTO>(info => StartRoutine(StartPhaseInfoHandle(info))); break;
            case "GetBattleResult": Handle<BattleResultDTO>(result => battleResultDTO = result); break;
            case "GetTypeMessage": Handle<TypeMessageDTO>(TypeMessageHandle); break;
            default: Log.Info($"[{call.Hub}] {call.Method}"); break;
        }

        // A payload that yields no record ends in a warning, so handlers never receive null.
        void Handle<T>(Action<T> handler, Nulls nulls = Nulls.Kept) where T : class
        {
            if (RecordJson.Read<T>(payload, nulls) is { } record) handler(record);
            else Log.Warning($"{call.Method} could not be read.");
        }
    }

    private static HubConnection OpenHub(string url, Action<string> onConnected, Action<HubCall> onCall)
    {
        var hub = new HubConnection(url, HubName);
        hub.NonHubMessage += text => Log.Info($"[Server Message] {text}");
        hub.Error += text => Log.Info($"[Error] {text}");
        hub.MethodCalled += onCall;
        // The id is read when the event fires, since there is none yet while the handlers are
        // being attached.
        hub.Connected += () => onConnected(hub.ConnectionId!);
        hub.Reconnected += () => onConnected(hub.ConnectionId!);
        Log.Info("SignalR Hub Connecting...");
        // Opened only after the handlers are attached, so that no early event is missed.
        hub.Open();
        return hub;
    }

    /// <summary>The JSON of a method's one argument.</summary>
    private static string PayloadOf(HubCall call) => call.Arguments.GetRawText().TrimStart('[').TrimEnd(']');

    private static void MessageHandle(string text)
    {
        Log.Info($"GetMessage:{text}");
        if (text == "card switch") BattleManager.Existing?.AfterMulligan();
    }

    private void BattlePairHandle(BattlePairDTO pair)
    {
        var match = GameData.MatchDatas;
        // A null list and an empty one both lead straight to the room battle; otherwise the
        // opponent is first shown in the matching scene.
        if (pair.Dazozu is not { Count: > 0 })
        {
            match.RememberEnemy(pair);
            SceneManager.Instance.RoomBattle(match.RoomId);
            HeartbeatController.Instance.StartCheck();
            return;
        }

        SoundManager.Instance.PlaySE(GameData.CommonSEConfig.matching_start);
        if (string.IsNullOrEmpty(pair.UserName)) match.DescribeEnemy(pair);
        else match.RememberEnemy(pair);
        StartRoutine(ShowOpponent(pair));
    }

    private IEnumerator ShowOpponent(BattlePairDTO pair)
    {
        yield return Wait.Until(() => MatchingManager.Existing is not null, LongestWaitForScene);
        yield return null;
        // The wait may have run out without a scene, or the player may have left the match
        // meanwhile, so both are checked again.
        if (!Joingame || MatchingManager.Existing is not { } matching) yield break;
        matching.GetEnemyInfo(pair);
        HeartbeatController.Instance.StartCheck();
    }

    private IEnumerator GameStartHandle(GameStartInfoDTO info)
    {
        IsConnecting = 0;
        yield return Wait.Until(() => BattleManager.Existing?.battleData is not null, LongestWaitForScene);
        if (BattleManager.Existing is not { } battle) yield break;
        yield return Wait.Seconds(GameStartDelay);
        // The battle found before the delay can be torn down during those two seconds.
        if (battle.IsDestroyed) yield break;
        // In an offline battle the engine supplies the start from the server's info; without an
        // engine that info is used as it came.
        battle.InitGameStart(OfflineEngine?.GetGameStartInfo(OfflinePlayer, info) ?? info);
    }

    private void TypeMessageHandle(TypeMessageDTO message)
    {
        switch (message.MessageType)
        {
            case TypeMessageType.Rematch:
                OppWantRematch = true;
                break;
            case TypeMessageType.SendRoomID:
                // A room id counts only when both sides want the rematch, so the opponent's
                // Rematch message must have come first; otherwise the id is ignored.
                if (!OppWantRematch || !WaitingForRematch) break;
                SendRegisterRoomBattle(
                    message.Content, status => ResultController.Existing?.JoinRoomError(status),
                    GameData.MatchDatas.matchingType);
                break;
            case TypeMessageType.ExitMatch:
                OppExitRoom = true;
                break;
            default:
                Log.Info($"Unkown TypeMessageHandle Type:{message.MessageType:D} Content:{message.Content}");
                break;
        }
    }
}
