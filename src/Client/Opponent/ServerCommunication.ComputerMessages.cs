/*
 * Turns each main-game message pushed to the computer seat into a call on BattleManager, chosen by
 * its Type. The two public handlers differ only in the table they give to AIHandle, which runs it
 * and then schedules the NextMessage request. The same number can mean different things in the two
 * sets: "7" begins the computer's turn in one and asks about a deck rebuild in the other. Types 3,
 * 5 and 12 are shared, so the older table passes them on.
 */
namespace Kelvoran.Client.Net;

// How the computer seat reads the main-game messages that the hub pushes to it, in both code sets.
public sealed partial class ServerCommunication
{
    private const float ComputerTurnDelay = 3;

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
            // Being in the finally block, the acknowledgement is scheduled even when no battle
            // exists or the table throws.
            After(AcknowledgeDelay, () => StartRoutine(AIAPINextMessage(message.CollectionId, message.MessageId)));
        }
        yield break;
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
                // Modifications are recorded for either seat's message, and before AIcallback, so
                // that the computer goes on with the changed values.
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
            // Reached only when InfoObject is null, since the guarded cases above take these types
            // otherwise.
            case "3" or "5" or "6x" or "12": Log.Warning($"[AI]A message of type {message.Type} without its payload is skipped."); break;
            default: Log.Info($"Type not Define:{message.Type}"); break;
        }
    }

    private static void BeginComputerTurn(BattleManager battle)
    {
        // TurnStart runs before the wait begins, so the flags are already fresh when the computer
        // moves.
        battle.TurnStart();
        battle.AIGameStartWaitEffect(ComputerTurnDelay);
    }

    private static void AIOlderMessageTable(BattleManager battle, MainGameInfoDTO message)
    {
        var info = message.InfoObject;
        switch (message.Type)
        {
            case "2" when info is not null:
                // A card code without data still becomes a damage card, with the code as its name,
                // so the computer answers the attack anyway.
                var damage = DamageCardInfo.Of(GameData.GetCardBaseInfo(info.Card) ?? new CardBaseInfo { name = info.Card ?? "" });
                damage.From = info.From;
                // The modifications are applied only after the wait, and not at all if another
                // damage card has taken this one's place by then.
                battle.AIDamageHandleWaitEffect(ComputerDamageWait, damage, info.Modify);
                break;
            // No payload check is needed here: AIMessageTable guards these types and logs a
            // missing one.
            case "3" or "5" or "12": AIMessageTable(battle, message); break;
            case "6" when info is not null: battle.AIModifyParse(info.Modify); break;
            case "7": battle.AIShuffleHandle(); break;
            case "50": BeginComputerTurn(battle); break;
            case "0" or "1" or "4" or "8" or "9" or "10" or "11" or "13" or "14" or "70" or "99": break;
            // Types 2 and 6 without a payload end up here too.
            default: Log.Info($"Type not Define:{message.Type}"); break;
        }
    }
}
