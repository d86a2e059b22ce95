using Kelvoran.Rules;

namespace Kelvoran.Client.Net;

// The battle commands without a body: the end of the turn, surrender, and signs of life.
public sealed partial class ServerCommunication
{
    /// <summary>Ends the player's main phase.</summary>
    public void SendPhaseEnd()
    {
        Log.Info("SendPhaseEnd");
        Issue(BattleCommand.PhaseEnd, APIPhaseEnd);
    }

    /// <summary>Ends the turn, when the server asks for it.</summary>
    public void SendTurnEnd() => Issue(BattleCommand.TurnEnd, APITurnEnd);

    public void SendSurrender() => StartRoutine(APISurrender(BattleManager.Existing));

    /// <summary>Gives the battle up without waiting to hear what the server makes of it.</summary>
    public void SendFarewell() => StartRoutine(APISurrender(null));

    public void SendLoadingComp() => StartRoutine(APILoadingComp());

    /// <summary>The callback is called whenever the server answers; with null when the answer holds no record.</summary>
    public void SendHeartBeat(Action<HeartBeatDTO?> callback) => StartRoutine(APIHeartBeat(callback));

    /// <summary>A free-text message to the battle server, which only logs its answer.</summary>
    public void SendAPIMessage(string Message) =>
        StartRoutine(new ApiCall($"{BattleApi}?message={Uri.EscapeDataString(Message)}&connectionid={CertificationToken}").Send());

    private ApiCall Get(string path, string statusLog = "Status Code: ", string tokenKey = "connectionid") =>
        new($"{BattleApi}{path}?{tokenKey}={CertificationToken}", null) { StatusLog = statusLog };

    private IEnumerator APILoadingComp()
    {
        var call = Get("LoadingComp");
        yield return call.Send();
        if (!call.Accepted) BattleManager.Existing?.bTurnend = true;
    }

    private IEnumerator APIPhaseEnd(Order order)
    {
        // The engine asks nobody to end the turn, so the end of the main phase ends it there.
        if (OfflineEngine is not null)
        {
            yield return APITurnEnd(order);
            yield break;
        }

        var call = Get("PhaseEnd", "PhaseEnd Status Code: ", tokenKey: "ConnectionId");
        yield return order.Send(call);
        if (order.Reply<PhaseEndDTO>() is not { } reply)
        {
            Log.Error($"PhaseEnd response: {call.Text}");
            yield break;
        }

        order.Battle.ModifyHandle(reply.Modify);
        order.Battle.TokenMoveHandle(reply.TokenMove, damage: false);
    }

    private IEnumerator APITurnEnd(Order order)
    {
        TurnEndDTO? reply;
        if (OfflineEngine is { } engine)
        {
            // The engine ends only the person's own main phase.
            reply = engine.APITurnEnd(OfflinePlayer);
            if (reply.Result != DummyServerCommunication.Accepted)
            {
                order.Refuse(OfflineRefusal);
                yield break;
            }
            order.Accept();
        }
        else
        {
            yield return order.Send(Get("TurnEnd", "TurnEnd Status Code: "));
            if ((reply = order.Reply<TurnEndDTO>()) is null) yield break;
        }

        var battle = order.Battle;
        battle.TokenMoveHandle(reply.TokenMove, damage: false);
        battle.ModifyHandle(reply.Modify);
        battle.UpdateVigor(reply.P1Vigor, reply.P2Vigor);
        battle.ProcessTurnSwitch(reply.NextTurnType, reply.NextTurnPlayer);
        BattleManager.Say(GameData.CommonVoiceConfig.TurnEnd);
    }

    private IEnumerator APISurrender(BattleManager? battle)
    {
        var call = Get("Surrender");
        yield return call.Send();
        if (battle is not { IsDestroyed: false }) yield break;
        if (call.Accepted && call.Read<SurrenderDTO>() is { } reply) battle.ShowResult(reply.Winner);
        else battle.ReportTrouble();
    }

    private IEnumerator APIHeartBeat(Action<HeartBeatDTO?> callback)
    {
        var call = Get("HeartBeat", "HeartBeat Status Code: ");
        yield return call.Send();
        if (call.Status is > 0 and < 400) callback(call.Read<HeartBeatDTO>());
    }
}
