/*
 * Sets up a battle for the rules tests and wraps the engine in short calls. The constructor
 * registers both seats, saves the decks, passes the opening exchange and fixes distance and
 * tokens. After that a test acts through Play, Take, Enhance or EndTurn, which settle the host so
 * that the routines have run as far as they can before the next line. The engine delivers its
 * messages back to this object, and Heard turns them into short texts to compare.
 */
using Kelvoran.Client.App;
using Kelvoran.Rules.Routines;

namespace Kelvoran.Rules.Tests;

/// <summary>A battle in its first main phase, at distance 3, with every normal card named in hand and Flare to spare.</summary>
public sealed class Duel : IBattleSink
{
    private readonly List<(PlayerBattleData Seat, MainGameInfoDTO Message)> sent = [];

    /// <param name="theirs">None seats the built-in computer.</param>
    /// <param name="edit">Changes the tables, to try what no card does.</param>
    public Duel(string mine, string? theirs = "", bool fullRules = false, Action<MasterTables>? edit = null)
    {
        var tables = LoadTables();
        // The edit has to come before the engine is built on the tables.
        edit?.Invoke(tables);
        Engine = new DummyServerCommunication(new(tables), Host, this, new Random(1), (_, line) => Log.Add(line))
        {
            FullRules = fullRules,
        };

        // Seats are drawn at random, and the tests want the first turn.
        do
        {
            // Each pass registers again and so draws new seats. The fixed seed makes the number of
            // passes the same in each run.
            if (theirs is null)
                Engine.RegisterSimulationBattle("me");
            else
                Engine.RegisterBattle("me", "foe");
        }
        while (Me != Board.P1);

        Assert.True(Engine.SaveDeck("me", Codes(mine)));
        Engine.SaveDeck("foe", Codes(theirs ?? ""));
        Host.Settle();
        // An empty list exchanges no cards. Both seats must answer before the first turn goes on.
        Engine.APISwitchInfoProcess("me", []);
        Engine.APISwitchInfoProcess("foe", []);
        Host.Settle();
        Engine.EffectDrawCard(Me, 7);
        // The computer keeps its opening hand and draws nothing more.
        Engine.EffectDrawCard(Foe, theirs is null ? 0 : 7);
        (Board.Distance, Board.Dust, Me.Flare, Foe.Flare) = (3, 7, 9, 9);
        // Messages from the setup are dropped, so the first Heard starts with the test's own
        // moves.
        sent.Clear();
    }

    public RoutineHost Host { get; } = new();
    public DummyServerCommunication Engine { get; }
    public List<string> Log { get; } = [];
    public PlayerBattleData? Surrendered { get; private set; }
    /// <summary>
    /// Read from the engine at each use, because registering again replaces the battle.
    /// </summary>
    public BattleData Board => Engine.battleData;
    public PlayerBattleData Me => Board.Player1;
    public PlayerBattleData Foe => Board.Player2;

    public static string TableFolder => Path.Combine(Installation.Root, "content", "tables");

    public static MasterTables LoadTables() => MasterTables.LoadFolder(TableFolder, Assert.Fail);

    /// <summary>
    /// Empty text gives no codes, so Put with "" moves nothing. Zone writes the same form, and its
    /// result can be passed to Put.
    /// </summary>
    public static string[] Codes(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static string Zone(PlayerBattleData seat, Area area) => string.Join(' ', seat.Cards(area));

    public GamingCard Card(PlayerBattleData seat, string code) => Board.GetGamingCard(seat, code)!;

    /// <summary>
    /// Moves cards directly, without cost, question or settling, in the order named.
    /// </summary>
    public void Put(PlayerBattleData seat, Area area, string codes)
    {
        foreach (var code in Codes(codes))
            Engine.EffectCardMove(Card(seat, code), area);
    }

    public bool TryPlay(PlayerBattleData seat, string code) =>
        Then(Engine.APIPlayCardProcess(seat.connectionID, code)).Result == 1;

    public void Play(PlayerBattleData seat, string code) => Assert.True(TryPlay(seat, code), $"{code} was refused");

    public void Enhance(PlayerBattleData seat, string code)
    {
        Play(seat, code);
        // Pays the whole amount from Dust and none from Aura, so the Dust must cover it. The
        // amount is known only after the card has been played.
        Then(Engine.APIEnhancementPayProcess(seat.connectionID, 0, seat.askedAmount));
    }

    public void Take(PlayerBattleData seat, bool onAura, int toEnhancement = 0)
    {
        // Fails at once if the seat is not being asked, instead of sending an answer that nobody
        // waits for.
        Assert.Equal(Question.Damage, seat.Question);
        Then(Engine.APIAttackHandleProcess(seat.connectionID, onAura ? 1 : 0, toEnhancement));
    }

    /// <summary>Plays an attack that the foe takes on the Life, and returns the damage announced.</summary>
    public string Strike(string code)
    {
        Play(Me, code);
        // Picked up while the attack still awaits its answer, as the seat need not hold it
        // afterwards.
        var attack = Me.currentEffectAttackHandle!;
        Take(Foe, onAura: false);
        return $"{attack.AnnouncedAura}/{attack.AnnouncedLife}";
    }

    public void EndTurn() => Then(Engine.APITurnEnd((Me.OwnsTurn ? Me : Foe).connectionID));

    /// <summary>
    /// The argument is evaluated first, so the engine call has been made before the host settles;
    /// the reply passes through unchanged.
    /// </summary>
    public T Then<T>(T reply)
    {
        Host.Settle();
        return reply;
    }

    /// <summary>The messages for a seat since the last look, each as its code, modifications and token moves.</summary>
    public string[] Heard(PlayerBattleData seat)
    {
        var heard = sent.Where(each => each.Seat == seat).Select(each => Describe(each.Message)).ToArray();
        // This clears the messages of both seats, so asking for the other seat next gives nothing.
        // ToArray above has to come first, or the lazy query would read the emptied list.
        sent.Clear();
        return heard;
    }

    void IBattleSink.Deliver(PlayerBattleData seat, MainGameInfoDTO message) => sent.Add((seat, message));

    void IBattleSink.Surrender(PlayerBattleData loser) => Surrendered = loser;

    /// <summary>
    /// An attack reads like "2 AD(2) LD(1)" and a damage move like "6 P2Aura&gt;Dust:2!". OfType
    /// drops the missing winner or shuffle.
    /// </summary>
    private static string Describe(MainGameInfoDTO message) => string.Join(' ',
    [
        message.Type,
        .. (message.InfoObject?.Modify ?? []).Select(modify => $"{modify.ModItem}({string.Join(',', modify.ModValue!)})"),
        .. (message.InfoObject?.TokenMove ?? []).Select(m => $"{m.from}>{m.to}:{m.count}{(m.isDamage ? "!" : "")}"),
        .. new[] { message.InfoObject?.Winner, message.InfoObject?.Shuffle }.OfType<string>(),
    ]);
}
