namespace Kelvoran.Client.Net;

/// <summary>The one link to the battle server, the user server and the message hub. It lasts for the run.</summary>
public sealed partial class ServerCommunication : Singleton<ServerCommunication>
{
    public static new ServerCommunication Instance => Existing ?? Game.Keep(new ServerCommunication());

    /// <summary>The constant that signs login and account creation.</summary>
    public static string Certification => Game.Settings.Certification;

    /// <summary>The message hub's address, for the player's connection and the computer seat's.</summary>
    public string signalrUrl => Game.Settings.HubUrl;

    /// <summary>The login token. Once it is set, the log never shows it.</summary>
    public string CertificationToken
    {
        get;
        set => World.Current.Log.Conceal(field = value);
    } = "";

    /// <summary>The id of the player's hub connection; null until it is first connected.</summary>
    public string? ConnectionId { get; private set; }

    /// <summary>Main-game messages that have arrived and are not yet acknowledged.</summary>
    public int SendNextMessageCount { get; set; }

    /// <summary>The player's battle commands in flight.</summary>
    public int IsConnecting { get; set; }

    /// <summary>The offline rules engine answers the battle commands.</summary>
    public bool isSimulationBattle { get; set; }

    /// <summary>The player is registered for a battle, or about to be.</summary>
    public bool Joingame { get; set; }

    /// <summary>The battle server has accepted the deck.</summary>
    public bool SaveDeck { get; set; }

    public bool WaitingForRematch { get; set; }
    public bool OppWantRematch { get; set; }
    public bool OppExitRoom { get; set; }

    /// <summary>How many rematches have followed one another.</summary>
    public int ContinousMatchCount { get; set; }

    /// <summary>The results of that row of battles.</summary>
    public List<int> HistoryResult { get; set; } = [];

    public bool NextPlayCardIsFromUsed { get; set; }
    public BattleResultDTO? battleResultDTO { get; set; }

    private static string BattleApi => Game.Settings.BattleApiUrl;
    private static string UserApi => Game.Settings.UserApiUrl;

    public static string GenerateVerify(byte[] source) => Signature.Of(source);

    public static string GenerateVerify(params string?[] ps) => Signature.Of(ps);

    /// <summary>Starts counting rematches, and their results, anew.</summary>
    public void EndRematchRow() => (ContinousMatchCount, HistoryResult) = (0, []);

    /// <summary>Forgets the match that has just ended or been called off.</summary>
    public void ResetState()
    {
        Joingame = false;
        ForgetLastBattle();
    }

    /// <summary>Clears what one battle must not hand on to the next, but leaves the registration standing.</summary>
    public void ForgetLastBattle()
    {
        battleResultDTO = null;
        OppExitRoom = SaveDeck = WaitingForRematch = OppWantRematch = false;
    }
}
