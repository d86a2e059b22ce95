/*
 * Keeps one BattleData for the manager's whole life, which callers may read but not replace, and
 * an InitComp flag that callers set; the methods here have empty bodies.
 */
namespace Kelvoran.Client.Battle.Core;

public partial class BattleManager : Singleton<BattleManager>
{
    public BattleData battleData { get; } = new();
    public bool InitComp { get; set; }
    public void AfterMulligan() { }
    public void DebugInitGameStart() { }
    public void InitGameStart(GameStartInfoDTO info) { }
}
