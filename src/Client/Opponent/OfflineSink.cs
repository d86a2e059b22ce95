using Kelvoran.Rules;
using Seat = Kelvoran.Rules.State.PlayerBattleData;

namespace Kelvoran.Client.Opponent;

/// <summary>Where the offline rules engine's messages go: the person's seat reads them with the older code table.</summary>
internal sealed class OfflineSink(ServerCommunication link) : IBattleSink
{
    private const string PlayEnded = "60";

    public void Deliver(Seat seat, MainGameInfoDTO message)
    {
        // The end of a card lets the step that waits for it go, wherever it stands in the queue.
        if (message.Type == PlayEnded && BattleManager.Existing is { } battle) battle.isPlayCardHandling = false;
        link.StartRoutine(link.MainGameInfoHandle(message));
    }

    public void Surrender(Seat loser)
    {
        if (loser.isAI) link.SendAISurrender();
        else link.SendSurrender();
    }
}
