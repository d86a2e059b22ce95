/*
 * Offers a separate entry for random, rank, AI and room battles; the bodies are empty, so a call
 * changes no state.
 */
namespace Kelvoran.Client.Outgame;

public partial class MatchingManager : Singleton<MatchingManager>
{
    public void GetEnemyInfo(BattlePairDTO pair) { }
    public void RandomBattleInit() { }
    public void RankBattleInit() { }
    public void AIBattleInit() { }
    public void RoomBattleInit(string roomId) { }
}
