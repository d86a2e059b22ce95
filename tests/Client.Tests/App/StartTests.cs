/*
 * Takes a client from the title to a finished download against a server that reads its content
 * from a private copy, so that a test can damage or re-release files. The constructor fills that
 * copy before GameRig is given its path. Launch starts a client, records the content files it asks
 * for in downloads and passes the title; SignUp goes on through name and area to the download
 * question. Tests that have something to do at the title itself call rig.Launch instead, and then
 * downloads is not filled. What was fetched is judged by comparing downloads with the files in the
 * served folder.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Kelvoran.Engine.Hosting;
using Kelvoran.Engine.Particles;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.App;

/// <summary>From the title to a logged-in, up-to-date client, against the real server.</summary>
public sealed class StartTests : IDisposable
{
    /// <summary>
    /// A fresh folder for each test, since xUnit creates the class anew for each one; what a test
    /// overwrites here does not reach the installation or another test.
    /// </summary>
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("kelvoran-content-");
    /// <summary>
    /// File names in the order of their requests, without the folder. A file that is asked for
    /// again is listed again, so the list counts attempts and not successes.
    /// </summary>
    private readonly List<string> downloads = [];
    private readonly GameRig rig;

    /// <summary>
    /// The paths are taken relative to the content folder and not to "server" below it, so the
    /// copies keep the "server" folder that Served builds on. The rig comes last because its
    /// options point at the finished copy.
    /// </summary>
    public StartTests()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Installation.Content, "server"), "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content.FullName, Path.GetRelativePath(Installation.Content, file));
            // File.Copy does not create folders, and the search goes through subfolders; creating
            // one that exists already does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        rig = new GameRig(configure: options => options with { ContentDirectory = content.FullName });
    }

    /// <summary>
    /// Three starts on one installation: a new player gets everything, an unchanged second start
    /// gets the manifest alone, and a third gets the manifest and the one bundle released in
    /// between.
    /// </summary>
    [Fact]
    public void TheFirstStartFetchesEverythingAndLaterOnesOnlyWhatChanged()
    {
        var player = SignUp();
        player.Tap("DataDownloadStart");
        player.WaitUntil(() => Stage.SceneName == Scenes.Tutorial, "the tutorial");
        // Both sides are sorted, so the order of the downloads is free, but a file fetched twice
        // or left out still fails the comparison.
        Assert.Equal(Directory.GetFiles(Served("windows")).Select(Path.GetFileName).Append("clientData.zip").Order(),
            downloads.Order());
        var account = player.Read(() => PlayerData.PlayerId);
        // With the tutorial marked as done, the next start leads to the home scene instead of the
        // tutorial.
        player.Do(() => Preferences.SetInt(PreferenceKeys.BeginnerTutorial, GameRig.TutorialDone));
        rig.Quit(player);

        player = Launch();
        player.WaitUntil(() => Stage.SceneName == Scenes.Home, "home, with no question asked");
        // This is the file windows/windows, the manifest that Release edits. It has to be fetched
        // to learn that nothing has changed.
        Assert.Equal(["windows"], downloads);
        Assert.Equal((account, "あかね", 3), player.Read(() => (PlayerData.PlayerId, PlayerData.PlayerName, PlayerData.PlayerArea)));
        Assert.NotNull(player.Read(() => FileManager.LoadMegamiStand("pel", "")));
        rig.Quit(player);

        // The files are changed while the server is down, so the server that comes up next starts
        // with the new version.
        rig.StopServer();
        Release("tips");
        rig.StartServer();
        player = Launch();
        player.WaitFor("CheckDataSize");
        Assert.True(player.Shows("< 1"));
        player.Tap("DataDownloadStart");
        player.WaitUntil(() => Stage.SceneName == Scenes.Home, "home");
        Assert.Equal(["windows", "tips"], downloads);
    }

    /// <summary>
    /// The real archive is kept in memory and put back later, which shows that the same client
    /// recovers once the served file is right again.
    /// </summary>
    [Fact]
    public void AWrongArchiveIsFetchedSixTimesAndLeadsBackToTheTitle()
    {
        var archive = File.ReadAllBytes(Served("table/clientData.zip"));
        File.WriteAllText(Served("table/clientData.zip"), "not the announced archive");
        var player = SignUp();
        player.Tap("DataDownloadStart");
        player.Dismiss("Download setting files failed.");
        // Counted by name, because other files may have been requested in the meantime.
        Assert.Equal(6, downloads.Count(name => name == "clientData.zip"));
        // The rejected archive must leave no hash behind, or the client would hold a record of
        // tables that it does not have.
        Assert.Null(player.Read(LocalDatabase.GetFileHash));

        File.WriteAllBytes(Served("table/clientData.zip"), archive);
        player.PassTitle();
        player.Tap("DataDownloadStart");
        player.WaitUntil(() => Stage.SceneName == Scenes.Tutorial, "the tutorial");
    }

    [Fact]
    public void ADownloadThatLosesItsServerEndsInAMessageAndGoesOnWhereItWas()
    {
        var player = SignUp();
        player.Tap("DataDownloadStart");
        player.WaitUntil(() => AssetBundleManager.DownloadingCurrent == 3, "three bundles");
        // Takes entries 1, 2 and 3 as the bundles that have arrived. Entry 0 is the request that
        // comes before them, and anything after entry 3 may still be under way when the server
        // stops.
        var arrived = downloads[1..4];
        rig.StopServer();
        player.Dismiss("ErrorBundlesFailed");

        rig.StartServer();
        // The same client goes on, so Launch does not clear the list here; without this the first
        // round's names would make the last check fail.
        downloads.Clear();
        player.PassTitle();
        player.Tap("DataDownloadStart");
        player.WaitUntil(() => Stage.SceneName == Scenes.Tutorial, "the tutorial");
        Assert.Empty(downloads.Intersect(arrived));
    }

    [Fact]
    public void WithoutAServerTheTitleSaysSoAndTakesAnotherTap()
    {
        rig.StopServer();
        var player = Launch();
        player.Dismiss("ErrorHubUnreachable");

        // The server is started inside Reconnect, on a client that is already running; the title
        // then needs a second tap, as the first was spent on the error.
        rig.Reconnect(player, rig.StartServer);
        player.PassTitle();
        player.WaitFor("NameField");
    }

    [Fact]
    public void AnAccountThatTheServerDoesNotKnowIsExplainedAndCanBeReset()
    {
        // The foreign id has to be in the preferences before the title is passed, which Launch
        // would already have done.
        var player = rig.Launch();
        player.Do(() => Preferences.SetString(PreferenceKeys.PlayerId, "from-another-server"));
        player.PassTitle();
        player.Dismiss("ErrorUnknownAccount");
        Assert.Null(player.Read(() => PlayerData.gameUser));

        player.Tap("ClearAccount");
        player.Tap("ClearAccountConfirm");
        player.Tap("LoginButton");
        player.WaitFor("NameField");
        // A name of nothing but spaces does not count: the button to go on stays out of reach.
        player.Type("   ");
        Assert.Null(player.Reach("NameNext"));
        player.Type("Mio");
        player.Tap("NameNext");
        rig.Host.Run(0.5f);
        // Half a second after the area page was asked for there is still nothing to confirm,
        // because no area has been picked.
        Assert.Null(player.Reach("AreaConfirm"));
        player.Tap("Area0");

        // A new player has no way round the name and area.
        player.Strike(Key.Escape);
        player.Tap("AreaPage/Outside");
        player.Tap("AreaBack");
        player.Strike(Key.Escape);
        player.Tap("NamePage/Outside");
        Assert.Null(player.Reach("NameCancel"));
        // Neither the name nor the area is entered again, so both must have survived the way back.
        player.Tap("NameNext");
        player.Tap("AreaConfirm");
        player.WaitFor("CheckDataSize");
        Assert.Equal("Mio", player.Read(() => PlayerData.gameUser?.UserName));
    }

    /// <summary>
    /// Calls the login's own methods where the other tests tap buttons, and checks that the visible
    /// pages follow.
    /// </summary>
    [Fact]
    public void TheLoginsOwnPagesMakeTheAccountOnTheDialogsWidgets()
    {
        var player = Launch();
        player.WaitFor("NameField");
        var login = player.Read(() => Stage.Find<LoginController>()!);
        // Confirming with no name typed must leave the name page open.
        player.Do(login.PlayerNameInputConfirmClick);
        Assert.NotNull(player.Reach("NameField"));

        player.Type("Mio");
        player.Do(login.InputCheck);
        player.Do(login.PlayerNameInputConfirmClick);
        Assert.Null(player.Reach("NameField"));
        Assert.Null(player.Reach("AreaConfirm"));
        player.Do(() => login.AreaClick(2));
        Assert.NotNull(player.Reach("AreaConfirm"));

        player.Do(login.AreaSelectorConfirmClick);
        player.WaitFor("CheckDataSize");
        // The index given to AreaClick is stored unchanged as the player's location.
        Assert.Equal(("Mio", 2), player.Read(() => (PlayerData.gameUser?.UserName, PlayerData.gameUser?.Location)));
        Assert.Null(player.Reach("AreaPage"));
    }

    [Fact]
    public void ClearingTheCacheFetchesTheBundlesAgainButNotTheTables()
    {
        var player = SignUp();
        player.Tap("DataDownloadStart");
        player.WaitUntil(() => LocalDatabase.HasLocalCache, "the download");
        rig.Quit(player);

        // The button for clearing the cache is pressed at the title, so this start must not pass
        // it.
        player = rig.Launch();
        player.Tap("ClearCache");
        player.Dismiss("キャッシュをクリアしました");
        rig.Quit(player);

        player = Launch();
        player.Tap("DataDownloadStart");
        player.WaitUntil(() => LocalDatabase.HasLocalCache, "the download");
        // Launch emptied the list, so it holds the third start alone. The expected names have no
        // clientData.zip: the tables outlive the clearing.
        Assert.Equal(Directory.GetFiles(Served("windows")).Select(Path.GetFileName).Order(), downloads.Order());
    }

    [Fact]
    public void NoSecretReachesTheLogOrTheLogServer()
    {
        var player = SignUp();
        player.WaitFor("CheckDataSize");
        var (token, id) = player.Read(() => (ServerCommunication.Instance.CertificationToken, PlayerData.PlayerId));
        // The exception thrown below is intended and must not end the test.
        player.FailsOnException = false;
        // The token is put on three roads to the logs: a normal request, the address of a failing
        // one, and the message of an exception.
        player.Do(() =>
        {
            ServerCommunication.Instance.SendRegisterRandomBattle();
            CoroutineHub.GetInstance().StartRoutine(new ApiCall($"{rig.Address}api/Nothing?connectionid={token}").Send());
            CoroutineHub.GetInstance().After(0, () => throw new InvalidOperationException($"Refused {token}"));
        });
        rig.Host.Run(1);

        var reported = File.ReadAllText(Path.Combine(rig.Folder, "server", "client-errors.log"));
        // The stack trace carries this method's name, which proves that the report arrived.
        // Without this, an empty log would pass the checks below.
        Assert.Contains(nameof(NoSecretReachesTheLogOrTheLogServer), reported);
        string[] secrets =
        [
            token, GameRig.Certification,
            Signature.Login(id, "あかね", 3, GameRig.Certification), Signature.AddUser("あかね", "3", GameRig.Certification),
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, string.Join('\n', player.Log) + reported));
    }

    [Fact]
    public void APushThatWasSentWhileTheHubWasDownArrivesAfterTheReconnect()
    {
        var (akane, mio) = (rig.LogIn("Akane"), rig.LogIn("Mio"));
        Register(akane);
        // Akane's connection is cut first and Mio registers after that, so the pairing is made
        // while Akane has no connection to receive it.
        rig.Reconnect(akane, () =>
        {
            rig.Server.Interrupt(akane.Read(() => ServerCommunication.Instance.ConnectionId!));
            Register(mio);
        });
        akane.WaitUntil(() => GameData.MatchDatas.EnemyName == "Mio", "the pairing");
        // One entry from the login and one from the reconnect; a single one would mean that the
        // connection was never really lost.
        Assert.Equal(2, akane.Log.Count(entry => entry.Message.StartsWith("SetupConnectionId:", StringComparison.Ordinal)));

        void Register(HeadlessWorld player)
        {
            player.Do(() =>
            {
                (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami) = ("pel", "vas");
                ServerCommunication.Instance.SendRegisterRandomBattle();
            });
            rig.Host.Step();
        }
    }

    /// <summary>
    /// The rig goes first, because its server works from the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        rig.Dispose();
        content.Delete(recursive: true);
    }

    private string Served(string path) => Path.Combine(content.FullName, "server", path);

    [Fact]
    public void EveryScreenOnTheWayInShowsTheTap()
    {
        var player = rig.Launch();
        var taps = 0;
        // Attached before the title is passed, so that the tap on the title counts as well.
        player.Do(() => ParticleSystem.Instance.Started += (name, _, _) => taps += name == EffectConfig.tapeffect_002 ? 1 : 0);
        (string Screen, Action Steps)[] screens =
        [
            ("the title", player.PassTitle),
            ("the name", () => { player.WaitFor("NameField"); player.Tap("NameField"); }),
            ("the area", () => { player.Type("あかね"); player.Tap("NameNext"); player.Tap("Area3"); player.Tap("AreaConfirm"); }),
            ("the download", () => player.Tap("DataDownloadStart")),
        ];
        foreach (var (screen, steps) in screens)
        {
            // Taps closer together than this show one effect.
            rig.Host.Run(0.4f);
            // Each screen is measured against the count just before its own steps, so taps from
            // earlier screens cannot stand in for a missing one. The steps must run in this order,
            // as each leaves the client on the next screen.
            var before = taps;
            steps();
            Assert.True(taps > before, $"no tap shows on {screen}");
        }
    }

    private HeadlessWorld Launch()
    {
        downloads.Clear();
        var player = rig.Launch();
        // The latency callback serves as a listener: it sees each request and returns 0, so it
        // adds no delay.
        player.Do(() => Network.Instance.Latency = request =>
        {
            // A path such as /content/windows/tips splits into "/", "content/", "windows/" and
            // "tips", and "tips" is recorded. The pattern needs exactly four segments, so api
            // calls, news and deeper paths are passed over.
            if (new Uri(request.Url).Segments is [_, "content/", not "news/", var name]) downloads.Add(name);
            return 0;
        });
        player.PassTitle();
        return player;
    }

    private HeadlessWorld SignUp()
    {
        var player = Launch();
        player.EnterNameAndArea("あかね", 3);
        return player;
    }

    /// <summary>Announces a new version of one bundle, in the manifest and in the login's list.</summary>
    private void Release(string bundle)
    {
        File.WriteAllText(Served("bundles.json"), Changed(File.ReadAllText(Served("bundles.json")), "crc", 1));
        // The manifest is a zip with a single entry. The entry is declared after the archive and
        // therefore closed before it, and the archive is written back when it is closed.
        using var manifest = ZipFile.Open(Served("windows/windows"), ZipArchiveMode.Update);
        using var entry = manifest.Entries.Single().Open();
        var listed = Changed(new StreamReader(entry).ReadToEnd(), "hash", new string('0', 32));
        // Reading has left the position at the end; cutting the length to zero also moves it to
        // the start, so the new text replaces the old.
        entry.SetLength(0);
        entry.Write(System.Text.Encoding.UTF8.GetBytes(listed));

        // Property names are matched without regard to case, since the lists may spell them
        // differently from the arguments. Single throws if the bundle is missing or listed twice.
        string Changed(string json, string member, JsonNode value)
        {
            var rows = JsonNode.Parse(json, new JsonNodeOptions { PropertyNameCaseInsensitive = true })!.AsArray();
            rows.Single(row => (string?)row!["name"] == bundle)![member] = value;
            return rows.ToJsonString();
        }
    }
}
