/*
 * Sends the computer seat's matchmaking requests under AICertificationToken, with the Dazozu pair
 * and deck taken from GameData.CurrentAIData. A pairing push reaches AIBattlePairHandle, which
 * starts the routines that save the pair and the deck. TypeMessageAIHandle answers the pushed type
 * messages: it replies to a rematch offer with one of its own, joins an announced room and notes
 * an exit in OppExitRoom. While isSimulationBattle is set, the hub handler ignores the opening
 * hand, so joining a room or cancelling clears it.
 */
namespace Kelvoran.Client.Net;

// The computer seat's way into a battle: the room it joins, the rematch it asks for, and the Dazozu and deck it brings.
public sealed partial class ServerCommunication
{
    /// <summary>
    /// Read again for each request and may be null; the pair then goes out as two empty ids and the
    /// deck as an empty list.
    /// </summary>
    private static AIData? CurrentComputer => GameData.CurrentAIData;

    /// <param name="callback">Is given the status, whatever it is.</param>
    public void SendAIRegisterSimulationBattle(string RoomId, Action<int>? callback)
    {
        Joingame = true;
        var body = new RegisterSimulationBattleRequest(AICertificationToken, AIConnectionId, CurrentComputer?.AIName, RoomId);
        AISend(new ApiCall(BattleApi + "RegisterSimulationBattle", body), call => callback?.Invoke(call.Status));
    }

    public void SendAICancelSimulationBattle()
    {
        // Cleared before the request goes out and whatever the reply, so the next GetGameStartInfo
        // is handled again.
        isSimulationBattle = false;
        AISend(new ApiCall(BattleApi + "CancelSimulationBattle", new TokenRequest(AICertificationToken))
        {
            StatusLog = "[AI]CancelSimulationBattle Status Code: ",
        }, _ => { });
    }

    /// <summary>Joins the room that the person announced for a rematch.</summary>
    /// <param name="callback">Is given the status, whatever it is.</param>
    public void SendAIRegisterRoomBattle(string? RoomId, Action<int>? callback, MatchingType matchingType)
    {
        (isSimulationBattle, Joingame) = (false, true);
        var body = new ComputerRoomBattleRequest(
            AICertificationToken, PlayerData.PlayerName, ComputerPair, AIConnectionId, RoomId, matchingType);
        AISend(new ApiCall(BattleApi + "RegisterRoomBattle", body)
        {
            BodyLog = "[AI]RegisterRoomBattle reqRegisterPara:",
            StatusLog = "[AI]Status Code: ",
            ReplyLog = "[AI]",
        }, call => callback?.Invoke(call.Status));
    }

    public void SendAITypeMessageRematch(Action<string>? callback)
    {
        var body = new TypeMessageRequest(AICertificationToken, TypeMessageType.Rematch, "Rematch");
        AISend(new ApiCall(BattleApi + "TypeMessage", body) { BodyLog = "TypeMessage reqRegisterPara:" }, call =>
        {
            // Set when the reply is handled, not when the request is sent, and before the callback
            // runs, so the callback already sees it.
            WaitingForRematch = true;
            callback?.Invoke(call.Text);
        });
    }

    /// <summary>Tells the server the computer's Dazozu pair. The pairing push starts the routine itself.</summary>
    public void SendAISaveMegami() => StartRoutine(APIAISaveMegami());

    /// <summary>Tells the server the computer's deck. The pairing push starts the routine itself.</summary>
    public void SendAISaveDeck() => StartRoutine(APIAISaveDeck());

    /// <summary>
    /// Holds two entries, left before right; a missing id becomes an empty string, so the other
    /// keeps its place.
    /// </summary>
    private static List<string> ComputerPair => [CurrentComputer?.LeftMegamiId ?? "", CurrentComputer?.RightMegamiId ?? ""];

    private IEnumerator APIAISaveMegami()
    {
        var body = new SaveMegamiRequest(AICertificationToken, AIConnectionId, ComputerPair);
        yield return new ApiCall(BattleApi + "SaveMegami", body) { StatusLog = "AI SaveMegami Status Code: " }.Send();
    }

    private IEnumerator APIAISaveDeck()
    {
        var body = new SaveDeckRequest(AICertificationToken, AIConnectionId, [.. CurrentComputer?.DeckList ?? []]);
        yield return new ApiCall(BattleApi + "SaveDeck", body) { BodyLog = "reqRegisterPara:", StatusLog = "AI SaveDeck Status Code: " }
            .Send();
    }

    public IEnumerator TypeMessageAIHandle(TypeMessageDTO? message)
    {
        switch (message?.MessageType)
        {
            case null: break;
            case TypeMessageType.Rematch: SendAITypeMessageRematch(null); break;
            case TypeMessageType.SendRoomID:
                // The message's Content is the room to join. The status goes to the result
                // screen's controller only if one exists when the reply comes.
                SendAIRegisterRoomBattle(message.Content, status => ResultController.Existing?.AIJoinRoomError(status),
                    GameData.MatchDatas.matchingType);
                break;
            case TypeMessageType.ExitMatch: OppExitRoom = true; break;
            default:
                Log.Info($"[AI]Unkown TypeMessageHandle Type:{message.MessageType:D} Content:{message.Content}");
                break;
        }
        // The yield makes this method an iterator: the switch runs when StartRoutine steps it, not
        // at the call.
        yield return null;
    }

    private void AIBattlePairHandle(BattlePairDTO pair)
    {
        Log.Info("AI GetBattlePair");
        StartRoutine(APIAISaveMegami());
        // A null or empty Dazozu list saves the pair alone. With one entry or more the deck is
        // sent too, without waiting for the pair's request to finish.
        if (pair.Dazozu is { Count: > 0 }) StartRoutine(APIAISaveDeck());
    }
}
