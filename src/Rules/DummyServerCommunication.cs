namespace Kelvoran.Rules;

/// <summary>The rules engine: plays one battle at a time in memory, taking requests and sending messages.</summary>
/// <param name="host">Runs this engine's routines and no others: a new registration stops them all.</param>
public sealed partial class DummyServerCommunication(
    DummyServerGameData data, RoutineHost host, IBattleSink sink, Random random, Action<RulesLogLevel, string>? log = null)
{
    /// <summary>The connection id of the built-in computer.</summary>
    public const string ComputerId = "AI";
    public const string Draw = "Draw";

    public Phase phase;

    public DummyServerGameData Data => data;

    /// <summary>
    /// Adds what only a battle server can ask about or show: tokens that count as Aura, conditions on damage taken
    /// this turn, and a trap before a rebuild.
    /// </summary>
    public bool FullRules { get; init; }

    public BattleData battleData
    {
        get => field ??= new BattleData(this);
        private set;
    }

    public AIData BattleAISetting { get; private set; } = new();

    /// <summary>Starts a battle against the built-in computer. The deal waits for the person's deck.</summary>
    public void RegisterSimulationBattle(string connectionID)
    {
        NewBoard(connectionID, ComputerId);
        battleData.Player2.isAI = true;
        BattleAISetting = data.Tables.AIDatas.ElementAtOrDefault(data.CurrentAI) ?? new AIData();
        SaveDeck(ComputerId, BattleAISetting.DeckList);
        host.Start(GameInit());
    }

    /// <summary>Starts a battle in which both seats get messages and send requests. Each deal waits for its deck.</summary>
    public void RegisterBattle(string connectionID1, string connectionID2)
    {
        NewBoard(connectionID1, connectionID2);
        host.Start(GameInit());
    }

    /// <summary>Keeps a copy of a seat's deck, unless the seat is unknown or a code is no normal or special card.</summary>
    public bool SaveDeck(string connectionID, IEnumerable<string> cards)
    {
        List<string> deck = [.. cards];
        if (GetPlayerByConnectionID(connectionID) is not { } seat || !deck.TrueForAll(IsDeckCard))
            return false;
        seat.deck = deck;
        return true;

        bool IsDeckCard(string code) =>
            data.GetCardBaseInfo(code)?.category is CardBaseInfo.Category.Normal or CardBaseInfo.Category.Special;
    }

    /// <summary>One seat's view of the start; none for an unknown seat.</summary>
    public GameStartInfoDTO? GetGameStartInfo(string connectionID, GameStartInfoDTO? fromServer = null)
    {
        if (GetPlayerByConnectionID(connectionID) is not { } seat)
            return null;
        var (p1, p2) = (battleData.P1, battleData.P2);
        return new GameStartInfoDTO
        {
            BattleId = fromServer is null ? "DummyAIBattle" : fromServer.BattleId,
            Distance = battleData.Distance,
            Dust = battleData.Dust,
            P1Life = p1.Life,
            P1Aura = p1.Aura,
            P1Flare = p1.Flare,
            P1Vigor = p1.Vigor,
            P2Life = p2.Life,
            P2Aura = p2.Aura,
            P2Flare = p2.Flare,
            P2Vigor = p2.Vigor,
            PlayerSeq = seat == p1 ? 1 : 2,
            ThinkTime = data.GetGameParameter(Parameter.you_turn_time),
            ResponseTime = 0,
            MulliganTime = 0,
            HandCards = GamingCardToString(seat.Cards(Area.You_Hand)),
            SuperCards = GamingCardToString(seat.Cards(Area.You_Special)),
        };
    }

    public PlayerBattleData? GetPlayerByConnectionID(string? connectionID) =>
        string.IsNullOrEmpty(connectionID) ? null
        : battleData.Player1.connectionID == connectionID ? battleData.Player1
        : battleData.Player2.connectionID == connectionID ? battleData.Player2
        : null;

    /// <summary>Ends the battle when a seat is out of Life.</summary>
    public void CheckVictory()
    {
        var (first, second) = (battleData.Player1, battleData.Player2);
        if (HasLost(first) || HasLost(second))
            EndBattle(!HasLost(first) ? first : !HasLost(second) ? second : null);

        static bool HasLost(PlayerBattleData seat) => seat.Life <= 0 && !seat.invincible;
    }

    /// <summary>Sends the result, once, and stops the battle. No winner is a draw.</summary>
    public void EndBattle(PlayerBattleData? winner)
    {
        if (battleData.IsOver)
            return;
        Decide(winner);
        SendMessageToClientWinLose(battleData.Player1, winner);
        SendMessageToClientWinLose(battleData.Player2, winner);
    }

    private void Decide(PlayerBattleData? winner)
    {
        (battleData.IsOver, battleData.Winner) = (true, winner);
        host.StopAll();
    }

    private void NewBoard(string connectionID1, string connectionID2)
    {
        host.StopAll();
        phase = Phase.None;
        lastCardName = "";
        battleData = new BattleData(this);
        battleData.Player1.connectionID = connectionID1;
        battleData.Player2.connectionID = connectionID2;
    }

    /// <summary>The seat behind a request; none for an unknown one, and once the battle is over.</summary>
    private PlayerBattleData? Requester(string? connectionID) => battleData.IsOver ? null : GetPlayerByConnectionID(connectionID);

    private void LogError(string text) => log?.Invoke(RulesLogLevel.Error, text);
}
