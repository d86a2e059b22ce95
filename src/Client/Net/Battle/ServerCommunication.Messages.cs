namespace Kelvoran.Client.Net;

// Pushed battle messages: each becomes a step of the battle, and a main-game message is acknowledged a second later.
public sealed partial class ServerCommunication
{
    private const float AcknowledgeDelay = 1;

    // Each with the table that it came to be read by: a message pushed live keeps its live meaning when it is replayed.
    private readonly List<(MainGameInfoDTO Message, MessageTable Table)> handleAfterMulliganFinish = [];

    /// <summary>A main-game message straight from the hub.</summary>
    public IEnumerator MainGameInfoHandle_Reiwa(MainGameInfoDTO message)
    {
        SendNextMessageCount++;
        Log.Info($"Add SendNextMessageCount:{SendNextMessageCount}");
        return Handle(message, MessageTable.Live);
    }

    /// <summary>A main-game message that was held back, or one of the offline rules engine. It is not counted here.</summary>
    public IEnumerator MainGameInfoHandle(MainGameInfoDTO message) => Handle(message, MessageTable.Older);

    /// <summary>Start-phase messages are neither counted nor acknowledged, and do not wait for the mulligan.</summary>
    public static IEnumerator StartPhaseInfoHandle(StartPhaseInfoDTO message)
    {
        if (BattleFor(message.Type) is not { } battle) yield break;
        while (battle is { InitComp: false, IsDestroyed: false }) yield return null;
        if (!battle.IsDestroyed) MessageTable.StartPhase.Read(battle, message.Type, message.Actor, message.InfoObject);
    }

    /// <summary>Replays the messages that arrived before the mulligan had ended.</summary>
    public void HandleAfterMulliganFinish()
    {
        foreach (var (message, table) in TakeHeldMessages()) StartRoutine(Handle(message, table));
    }

    /// <summary>The battle was left during the mulligan: what was held back for it must not reach the next one.</summary>
    public void DropHeldMessages() =>
        SendNextMessageCount -= TakeHeldMessages().Count(held => held.Table == MessageTable.Live);

    public void SendNextMessage(string? CollectionId, string? MessageId) => StartRoutine(APINextMessage(CollectionId, MessageId));

    private static BattleManager? BattleFor(string? type)
    {
        var battle = BattleManager.Existing;
        if (battle is null) Log.Warning($"A message of type {type} outside a battle is skipped.");
        battle?.HearFromServer();
        return battle;
    }

    private List<(MainGameInfoDTO Message, MessageTable Table)> TakeHeldMessages()
    {
        List<(MainGameInfoDTO, MessageTable)> held = [.. handleAfterMulliganFinish];
        handleAfterMulliganFinish.Clear();
        return held;
    }

    private IEnumerator Handle(MainGameInfoDTO message, MessageTable table)
    {
        var battle = BattleFor(message.Type);
        if (battle is { bAfterMulliganFinish: false })
        {
            // A battle that is over will never finish its mulligan, so the result is not kept waiting for it.
            if (message.Type != MessageTable.Result || !battle.InitComp)
            {
                handleAfterMulliganFinish.Add((message, table));
                yield break;
            }

            table = MessageTable.Older;
        }

        // Set going first, so that no fault in the message can leave it unacknowledged.
        After(AcknowledgeDelay, () => SendNextMessage(message.CollectionId, message.MessageId));
        if (battle is not null) table.Read(battle, message.Type, message.Actor, message.InfoObject);
    }

    private IEnumerator APINextMessage(string? collectionId, string? messageId)
    {
        yield return new ApiCall(BattleApi + "NextMessage", new NextMessageRequest(collectionId, messageId))
        {
            BodyLog = "NextMessage reqRegisterPara:",
            StatusLog = "NextMessage Status Code: ",
            ReplyLog = "NextMessage " + DataLog,
        }.Send();

        // Never below zero: a message that was not counted must not let a command overtake a later one that was.
        SendNextMessageCount = Math.Max(0, SendNextMessageCount - 1);
        Log.Info($"Remove SendNextMessageCount:{SendNextMessageCount}");
    }
}
