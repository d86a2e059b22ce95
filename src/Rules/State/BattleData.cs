namespace Kelvoran.Rules.State;

/// <summary>The board: both seats, the card zones and the shared tokens.</summary>
public sealed class BattleData
{
    public readonly PlayerBattleData Player1;
    public readonly PlayerBattleData Player2;

    /// <summary>The card zones, front first. The "You" zones are seat P1's and the "Opp" zones seat P2's.</summary>
    public readonly Dictionary<Area, List<GamingCard>> GamingCard = Enum.GetValues<Area>()
        .Where(DummyServerCommunication.IsCardZone).ToDictionary(area => area, _ => new List<GamingCard>());

    // The same zones by number, for the lookups that every rule makes.
    private readonly List<GamingCard>?[] zones;

    public int beginning_distance;
    public int beginning_dust;
    public int TurnNumber;
    public int Distance;
    public int Distance_plus;
    public int Distance_minus;
    public int Dust;

    /// <summary>1 or 2 for seat P1 or P2; 0 before the first turn.</summary>
    public int TurnOwner;
    public bool IsOver;

    /// <summary>None while the battle goes on, and after a draw.</summary>
    public PlayerBattleData? Winner;

    private readonly DummyServerCommunication engine;

    internal BattleData(DummyServerCommunication engine)
    {
        this.engine = engine;
        zones = new List<GamingCard>?[(int)Enum.GetValues<Area>().Max() + 1];
        foreach (var (area, zone) in GamingCard)
            zones[(int)area] = zone;
        Player1 = new PlayerBattleData(engine);
        Player2 = new PlayerBattleData(engine);
        (Player1.Opponent, Player2.Opponent) = (Player2, Player1);
    }

    public PlayerBattleData P1 => Player1.PlayerSeq == "P1" ? Player1 : Player2;
    public PlayerBattleData P2 => Player1.PlayerSeq == "P2" ? Player1 : Player2;
    public int FinalDistance => Distance + Distance_plus - Distance_minus;

    /// <summary>The master distance, below which nothing takes tokens from the distance.</summary>
    public int TatsujinDistance =>
        engine.Data.GetGameParameter(Parameter.master_distance) + MasterDistanceBonus(P1) + MasterDistanceBonus(P2);

    /// <summary>A stored card zone; none for an area that holds no cards.</summary>
    public List<GamingCard>? Zone(Area stored) => (uint)stored < (uint)zones.Length ? zones[(int)stored] : null;

    public GamingCard? GetGamingCard(PlayerBattleData owner, string code) =>
        GamingCard.Values.SelectMany(zone => zone).FirstOrDefault(card => card.name == code && card.owner == owner);

    public void ResetBeginningState() => (beginning_distance, beginning_dust) = (Distance, Dust);

    private int MasterDistanceBonus(PlayerBattleData seat) =>
        engine.FieldEffects(seat, EffectType.ModifyMasterDistance).Sum(effect => effect.param1);
}
