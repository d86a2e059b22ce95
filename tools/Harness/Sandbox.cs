using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>
/// A client without a server and without a scene: the front, all content and tables, and a player who is logged in and owns
/// everything. Its requests go to <see cref="Peer"/>.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public const string Token = "sandbox-login-token";
    public const string HubId = "sandbox-hub-id";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvoran-");

    public Sandbox(int seed = 1)
    {
        Player = Host.Add(new World(folder.FullName, seed));
        Player.Do(() =>
        {
            Network.Instance.Handler = Peer;
            Network.Instance.HubTransport = Peer.OpenHub;
            BuiltContent.Preload();
            Game.Install(BuiltContent.Settings(folder.FullName, "http://sandbox.invalid/"));
            DataCenter.Instance.InitAllData();
            SoundManager.Instance.LoadVoice();
            SignIn();
        });
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();
    public HeadlessWorld Player { get; }
    public FakeServer Peer { get; } = new(HubId);

    /// <summary>Puts a layout on the stage and lets it start.</summary>
    public T Show<T>(Func<T> build) where T : Node
    {
        var node = Player.Read(() => Stage.Add(build()));
        Host.Step();
        return node;
    }

    /// <summary>Loads one of <see cref="Scenes"/> at once, without the overlay or the steps of a scene change.</summary>
    public void Load(string scene)
    {
        Player.Do(() => Stage.Load(scene));
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    private static void SignIn()
    {
        ServerCommunication.Instance.CertificationToken = Token;
        ServerCommunication.Instance.Connect();
        (PlayerData.PlayerId, PlayerData.PlayerName, PlayerData.PlayerArea) = ("sandbox-account", "Player", 2);
        (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami) = ("pel", "vas");
        PlayerData.gameUser = new GameUser
        {
            Id = PlayerData.PlayerId,
            UserName = PlayerData.PlayerName,
            Location = PlayerData.PlayerArea,
            RankLevel = 1,
            Items = GameData.ItemList.ConvertAll(item => item.id),
            Titles = GameData.TitleList.ConvertAll(title => title.degrees_ID),
        };
    }
}
