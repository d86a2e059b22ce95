/*
 * Adapts the rules engine to the seat interface that the computer's rules use. Properties read the
 * engine's battle data afresh on each access, so a rule sees the effect of the move before it.
 * Moves go back through the engine, and their results tell the rules whether they acted.
 */
namespace Kelvoran.Rules.Computer;

/// <summary>The computer's seat inside the rules engine. It names an option only when the engine asks for one.</summary>
public sealed class OfflineSeat(DummyServerCommunication engine) : IComputerSeat
{
    public AIData Setting => engine.BattleAISetting;
    public int Distance => engine.battleData.FinalDistance;
    public int MasterDistance => engine.battleData.TatsujinDistance;
    public int Dust => engine.battleData.Dust;
    public int Vigor => Seat.Vigor;
    public int Life => Seat.Life;
    public int Aura => Seat.Aura;
    public int Flare => Seat.Flare;
    public int DeckCount => Seat.Cards(Area.You_Mountain).Count;
    public int OpponentAura => Seat.Opponent.Aura;
    public int HandCount => Seat.Cards(Area.You_Hand).Count;
    public IReadOnlyList<string> Hand => DummyServerCommunication.GamingCardToString(Seat.Cards(Area.You_Hand));
    /// <summary>
    /// Full power is open only until the seat has used its first card this turn.
    /// </summary>
    public bool CanUseFullPower => Seat.this_turn_used_cards_count <= 0;
    /// <summary>
    /// With false, PlayAttacks stops after one successful attack.
    /// </summary>
    public bool SendsAttacksTogether => false;

    /// <summary>
    /// The computer sits as Player2.
    /// </summary>
    private PlayerBattleData Seat => engine.battleData.Player2;

    public CardBaseInfo? Card(string code) => engine.Data.GetCardBaseInfo(code);

    /// <summary>
    /// A missing card fails the pattern too, so it counts as unavailable.
    /// </summary>
    public bool HasSpecial(string code) =>
        DummyServerCommunication.GetGamingCardInArea(Seat, Area.You_Special, code) is { used: false };

    public bool HasUsed(string code) => DummyServerCommunication.AreaHasCard(Seat, Area.You_Discard, code)
        || DummyServerCommunication.AreaHasCard(Seat, Area.You_Played, code);

    /// <summary>
    /// The option is not passed on.
    /// </summary>
    public bool Play(string code, int option = 0) => engine.AIPlay(code);

    public bool React(string code, int option = 0) => engine.AIPlay(code);

    /// <summary>
    /// A reply without a cost counts as a refusal.
    /// </summary>
    public bool Take(BasicAction action, string cost) =>
        engine.APIBaseActionProcess(Seat.connectionID, action, cost).Cost is not null;

    public void Trying(string rule) => engine.AILog("AI " + rule);
}
