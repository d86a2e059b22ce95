/*
 * Registers the player for battles, withdraws them, and sends the deck, the megami pair and the
 * rematch messages. The registrations all pass through Register, which raises Joingame before the
 * request leaves and lowers it again on refusal; the hub's pair handler relies on that flag. They
 * also carry ConnectionId, which is null until the hub has connected. LeaveMatch undoes a
 * registration by sending the cancellation that fits the current matching type and then clearing
 * the match state.
 */
namespace Kelvoran.Client.Net;

// Getting into a battle. Only status 200 is success; onFailure is given the caption key of the reason.
public sealed partial class ServerCommunication
{
    /// <summary>
    /// Builds a new list at each read, left before right, from the choice as it stands then. The
    /// null-forgiving marks check nothing: a missing choice goes into the list as null.
    /// </summary>
    private static List<string> ChosenPair => [PlayerData.CurrentBattleLeftMegami!, PlayerData.CurrentBattleRightMegami!];

    public void SendRegisterRandomBattle(Action<string>? onFailure = null)
    {
        var body = new RegisterRandomBattleRequest(
            CertificationToken, ConnectionId, PlayerData.PlayerName, CertificationToken, MatchingType.RandomBattle, ChosenPair);
        // Register calls back on success too; ReportFailure itself passes over an accepted call.
        Register(new ApiCall(BattleApi + "RegisterRandomBattle", body)
        {
            BodyLog = "RegisterRandomBattle reqRegisterPara:",
            StatusLog = "RegisterRandomBattle Status Code: ",
        }, call => ReportFailure(call, onFailure));
    }

    /// <summary>
    /// Leaves MatchDatas.matchingType as it is, and so does the random registration. LeaveMatch
    /// chooses its cancellation by that value, so it must already be Rank for this one to be
    /// withdrawn.
    /// </summary>
    public void SendRegisterRankBattle(Action<string>? onFailure = null)
    {
        var body = new RegisterRankBattleRequest(CertificationToken, ConnectionId, PlayerData.PlayerName, ChosenPair);
        Register(new ApiCall(BattleApi + "RegisterRankBattle", body)
        {
            BodyLog = "RegisterRankBattle reqRegisterPara: ",
            StatusLog = "RegisterRankBattle Status Code: ",
        }, call => ReportFailure(call, onFailure));
    }

    /// <param name="callback">Is given the status, whatever it is.</param>
    public void SendRegisterRoomBattle(string? roomId, Action<int>? callback, MatchingType type)
    {
        var body = new RegisterRoomBattleRequest(
            CertificationToken, ConnectionId, PlayerData.PlayerName, ChosenPair, roomId, type);
        Register(new ApiCall(BattleApi + "RegisterRoomBattle", body) { BodyLog = "RegisterRoomBattle reqRegisterPara:" }, call =>
        {
            // Recorded only on acceptance, so a refused room leaves the former type in place, and
            // before the callback, which can therefore rely on it.
            if (call.Accepted) GameData.MatchDatas.matchingType = type;
            callback?.Invoke(call.Status);
        });
    }

    /// <param name="callback">Is given the status, whatever it is.</param>
    public void SendRegisterSimulationBattle(string? roomId, Action<int>? callback)
    {
        var body = new RegisterSimulationBattleRequest(CertificationToken, ConnectionId, PlayerData.PlayerName, roomId);
        Register(new ApiCall(BattleApi + "RegisterSimulationBattle", body), call =>
        {
            // Register has just set isSimulationBattle to false, so this holds only if the flag
            // was raised between sending and the answer. A cancellation in that time lowers it
            // again and keeps the offline engine out.
            if (call.Accepted && isSimulationBattle) OfflineInstance.RegisterSimulationBattle(OfflinePlayer);
            callback?.Invoke(call.Status);
        });
    }

    public void SendCancelRandomBattle() => Cancel("CancelRandomBattle");
    public void SendCancelRankBattle() => Cancel("CancelRankBattle");
    public void SendCancelRoomBattle() => Cancel("CancelRoomBattle");
    public void SendCancelSimulationBattle() => Cancel("CancelSimulationBattle");

    /// <summary>Withdraws from whatever match the player is registered for, after a failure.</summary>
    public void LeaveMatch()
    {
        // Joingame has to be read before ResetState clears it. Without a registration no
        // cancellation is sent, but the heartbeat check and the state are still reset.
        if (Joingame)
        {
            switch (GameData.MatchDatas.matchingType)
            {
                case MatchingType.RandomBattle: SendCancelRandomBattle(); break;
                case MatchingType.Rank: SendCancelRankBattle(); break;
                case MatchingType.RoomBattle: SendCancelRoomBattle(); break;
                case MatchingType.SimulationBattle: SendCancelSimulationBattle(); break;
            }
        }
        HeartbeatController.Instance.StopCheck();
        ResetState();
    }

    /// <summary>
    /// The id comes as quoted text: the quotes become spaces and are trimmed away, so "123" with
    /// its quotes is handed on as 123.
    /// </summary>
    public void SendGenerateRoomId(Action<string> callback, Action<string>? onFailure = null) =>
        Send(new ApiCall(BattleApi + "GenerateRoomId", new object()),
            call => callback(call.Text.Replace('"', ' ').Trim()), onFailure);

    public void SendTypeMessageRematch(Action<string>? callback = null, Action<string>? onFailure = null) =>
        SendTypeMessage(TypeMessageType.Rematch, "Rematch", callback, onFailure);

    public void SendTypeMessageSendRommID(string roomId, Action<string>? callback = null, Action<string>? onFailure = null) =>
        SendTypeMessage(TypeMessageType.SendRoomID, roomId, callback, onFailure);

    public void SendTypeMessageExitMatch(Action<string>? callback = null, Action<string>? onFailure = null) =>
        SendTypeMessage(TypeMessageType.ExitMatch, "ExitMatch", callback, onFailure);

    public void SendSaveDeck(List<string>? deck, Action<string>? onFailure = null)
    {
        // The offline engine gets the deck at once, whatever the server answers later. A null deck
        // goes to the server only.
        if (OfflineEngine is { } engine && deck is not null) engine.SaveDeck(OfflinePlayer, deck);
        var body = new SaveDeckRequest(CertificationToken, ConnectionId, deck);
        // Set on acceptance alone; a refusal does not lower a flag that an earlier deck has
        // raised.
        Send(new ApiCall(BattleApi + "SaveDeck", body) { BodyLog = "reqRegisterPara:" }, _ => SaveDeck = true, onFailure);
    }

    /// <summary>
    /// Unlike Register, this raises Joingame only once the server has accepted the pair.
    /// </summary>
    public void SendSaveMegami(Action<string>? onFailure = null) =>
        Send(new ApiCall(BattleApi + "SaveMegami", new SaveMegamiRequest(CertificationToken, ConnectionId, ChosenPair)), _ =>
        {
            Joingame = true;
            FieldChosenPair();
        }, onFailure);

    /// <summary>
    /// Joingame is up while the request is under way, so a pair pushed before the answer is not
    /// dismissed as "Not In Queue".
    /// </summary>
    private void Register(ApiCall registration, Action<ApiCall> onReply)
    {
        (isSimulationBattle, Joingame) = (false, true);
        Send(registration, call =>
        {
            // The pair and the flag are settled before onReply, so the caller's callback sees the
            // final state.
            if (call.Accepted) FieldChosenPair();
            else Joingame = false;
            onReply(call);
        });
    }

    /// <summary>
    /// Sends and forgets: no caller hears the answer, and Joingame is left for LeaveMatch or
    /// ResetState to lower.
    /// </summary>
    private void Cancel(string path)
    {
        isSimulationBattle = false;
        var body = new TokenRequest(CertificationToken);
        StartRoutine(new ApiCall(BattleApi + path, body) { StatusLog = $"{path} Status Code: " }.Send());
    }

    private void SendTypeMessage(TypeMessageType type, string content, Action<string>? callback, Action<string>? onFailure)
    {
        var body = new TypeMessageRequest(CertificationToken, type, content);
        // The other player's room id can come over the hub before the answer to our own wish does.
        var waitedBefore = WaitingForRematch;
        if (type == TypeMessageType.Rematch) WaitingForRematch = true;
        Send(new ApiCall(BattleApi + "TypeMessage", body) { BodyLog = "TypeMessage reqRegisterPara:" }, call =>
        {
            WaitingForRematch = true;
            callback?.Invoke(call.Text);
        }, reason =>
        {
            // Restores the earlier value instead of false: a failed first wish goes from false to
            // true and back, while a failed repeat leaves a standing wish at true.
            WaitingForRematch = waitedBefore;
            onFailure?.Invoke(reason);
        });
    }

    /// <summary>
    /// Copies the choice as it is when the answer arrives, not as it was when the request was
    /// built.
    /// </summary>
    private static void FieldChosenPair()
    {
        GameData.MatchDatas.PlayerLeftMegami = PlayerData.CurrentBattleLeftMegami;
        GameData.MatchDatas.PlayerRightMegami = PlayerData.CurrentBattleRightMegami;
    }
}
