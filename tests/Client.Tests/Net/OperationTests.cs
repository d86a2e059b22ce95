/*
 * Checks what ServerCommunication sends for matching, rematch and user operations, and what it
 * does with refusals and hub pushes. Sends runs one operation on the sandbox's player, steps the
 * host and compares the newest request with an exact path and body. The other tests queue answers
 * on box.Peer first, then start operations or push hub messages and read back the link's flags,
 * its requests or GameData. Link is used inside the player's Do and Read, and nothing moves on
 * until the host is stepped or run.
 */
using System.Security.Cryptography;
using System.Text;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Net;

/// <summary>The matching and user operations, as they go over the wire and as they fail.</summary>
public sealed class OperationTests : IDisposable
{
    private const string Token = Sandbox.Token;
    /// <summary>
    /// An opened body without its closing brace, so that each test can append its fields. The blank
    /// at the end keeps the last quote apart from the raw string's delimiter, and Sends strips it.
    /// </summary>
    private const string Who = $$"""{"ConnectionId":"{{Token}}" """;
    private const string Seat = $$"""{{Who}},"SignalRId":"{{Sandbox.HubId}}" """;
    private const string Pair = """ "Dazozu":["pel","vas"]""";

    private readonly Sandbox box = new();

    /// <summary>
    /// Evaluated at each use, inside the Do or Read of the player, and not once when the class is
    /// built.
    /// </summary>
    private static ServerCommunication Link => ServerCommunication.Instance;

    [Fact]
    public void MatchingBodiesAreExact()
    {
        Sends(() => Link.SendRegisterRandomBattle(), "RegisterRandomBattle",
            $$"""{{Seat}},"UserName":"Player","Token":"{{Token}}","Type":1,{{Pair}} }""");
        Sends(() => Link.SendRegisterRankBattle(), "RegisterRankBattle", $$"""{{Seat}},"UserName":"Player",{{Pair}} }""");
        // A room registered with MatchingType.Rank must go out with Type 4, next to the Type 1 of
        // the random registration above.
        Sends(() => Link.SendRegisterRoomBattle("123456", null, MatchingType.Rank), "RegisterRoomBattle",
            $$"""{{Seat}},"UserName":"Player",{{Pair}},"RoomId":"123456","Type":4}""");
        Sends(() => Link.SendRegisterSimulationBattle("1", null), "RegisterSimulationBattle",
            $$"""{{Seat}},"UserName":"Player","RoomId":"1"}""");
        // Cancelling sends the ConnectionId alone, without the SignalRId that registering adds.
        Sends(() => Link.SendCancelRandomBattle(), "CancelRandomBattle", Who + "}");
        Sends(() => Link.SendCancelRankBattle(), "CancelRankBattle", Who + "}");
        Sends(() => Link.SendCancelRoomBattle(), "CancelRoomBattle", Who + "}");
        Sends(() => Link.SendCancelSimulationBattle(), "CancelSimulationBattle", Who + "}");
        Sends(() => Link.SendGenerateRoomId(_ => { }), "GenerateRoomId", "{}");
        // These three share one path and are told apart by Type; for Type 1 the Content is the
        // room id itself.
        Sends(() => Link.SendTypeMessageRematch(), "TypeMessage", Who + ""","Type":0,"Content":"Rematch"}""");
        Sends(() => Link.SendTypeMessageSendRommID("7"), "TypeMessage", Who + ""","Type":1,"Content":"7"}""");
        Sends(() => Link.SendTypeMessageExitMatch(), "TypeMessage", Who + ""","Type":2,"Content":"ExitMatch"}""");
        Sends(() => Link.SendSaveDeck(["pel_n1"]), "SaveDeck", Seat + ""","Deck":["pel_n1"]}""");
        // A null deck must be written out as null, neither left out nor turned into an empty
        // array.
        Sends(() => Link.SendSaveDeck(null), "SaveDeck", Seat + ""","Deck":null}""");
        Sends(() => Link.SendSaveMegami(), "SaveMegami", $$"""{{Seat}},{{Pair}} }""");
    }

    [Fact]
    public void UserBodiesAreExact()
    {
        // The digest covers the fields joined without separators, then the certification: "id",
        // "あ" and -1 give "idあ-1" for a login, while a sign-up has no id yet and hashes "あ3". The
        // name outside ASCII also pins the UTF-8 encoding.
        var (login, signUp) = (Sha("idあ-1" + GameRig.Certification), Sha("あ3" + GameRig.Certification));
        // The expected number follows the system that the tests run on, so the body differs
        // between machines.
        var platform = OperatingSystem.IsWindows() ? 2 : OperatingSystem.IsMacOS() ? 1 : 13;
        Sends(() => Link.SendLogin(new GameUser { Id = "id", UserName = "あ", Location = -1 }, _ => { }), "login", $$"""
            {"Id":"id","Verify":"{{login}}","Password":"{{login}}",
            "Platform":{{platform}},"Version":"{{Game.Version}}","Target":"GooglePlay"}
            """);
        Sends(() => Link.SendAddUser("あ", "3", _ => { }), "adduser",
            $$"""{"Version":"{{Game.Version}}","UserName":"あ","Location":"3","Verify":"{{signUp}}"}""");
        Sends(() => Link.SendGetUser(Token, _ => { }), "getuser", $$"""{"Token":"{{Token}}","ConnectionId":"{{Token}}"}""");
        Sends(() => Link.SendSetUser(Token, "Mio", 3), "SetUser", Who + ""","UserName":"Mio","Location":3}""");
        // The partner goes out as the number of its enum member, 0 for Pelira, whereas the skin
        // request below takes the code "pel".
        Sends(() => Link.SendSetUserPartner(Token, MegamiID.Pelira), "setUserPartner", Who + ""","PartnerID":0}""");
        Sends(() => Link.SendSetUserIcon(Token, "i"), "setUserIcon", Who + ""","IconID":"i"}""");
        // Titles that were not set are still sent, as null, so the body has six title fields
        // whichever are filled.
        Sends(() => Link.SendSetUserTitle(Token, new UserTitle { Title1 = "a", Title3 = "c", Title6 = "f" }), "setUserTitles",
            Who + ""","Title1":"a","Title2":null,"Title3":"c","Title4":null,"Title5":null,"Title6":"f"}""");
        Sends(() => Link.SendSetCardSleeve(Token, "n", "s"), "setCardSleeve",
            Who + ""","NormalSleeveID":"n","SpecialSleeveID":"s"}""");
        Sends(() => Link.SendSetMegamiSkin(Token, "pel", "k"), "setMegamiSkin",
            Who + ""","MegamiCode":"pel","SkinItemID":"k"}""");
        Sends(() => Link.SendSetBackground(Token, "b"), "setBackground", Who + ""","BackgroundID":"b"}""");
        Sends(() => Link.SendGetNewsAndBanner(Token, _ => { }), "GetNewsAndBanner", Who + "}");
        Sends(() => Link.SendGetNewTitles(Token, _ => { }), "GetNewTitles", Who + "}");
    }

    [Fact]
    public void TheQueriesCarryTheTokenAndAnEscapedMessage()
    {
        // For these operations the recorded body is the query string, so Sends can compare it in
        // the same way.
        Sends(() => Link.SendLoadingComp(), "LoadingComp", $"?connectionid={Token}");
        Sends(() => Link.SendHeartBeat(_ => { }), "HeartBeat", $"?connectionid={Token}");
        Sends(() => Link.SendSurrender(), "Surrender", $"?connectionid={Token}");
        // The ampersand must be escaped: sent bare, it would end the message after "a" and start
        // another parameter.
        Sends(() => Link.SendAPIMessage("a&b c"), "api/", $"?message=a%26b%20c&connectionid={Token}");
    }

    [Fact]
    public void ARematchRoomThatOvertakesTheAnswerToOurWishIsJoined()
    {
        box.Peer.Answer("TypeMessage");
        box.Peer.Answer("RegisterRoomBattle");
        box.Player.Do(() =>
        {
            Link.OppWantRematch = true;
            Link.SendTypeMessageRematch();
        });
        // Pushed before the host runs again, so the room id is there while the answer to our wish
        // is still to be handled.
        box.Peer.Push("GetTypeMessage", """{"Type":1,"Content":"123456"}""");
        box.Host.Run(0.1f);
        Assert.Contains("\"RoomId\":\"123456\"", Assert.Single(box.Peer.Sent("RegisterRoomBattle")), StringComparison.Ordinal);
    }

    /// <summary>
    /// The reason comes from the reply when it holds an error, as with 409. A reply that cannot be
    /// read, such as "&lt;html&gt;", gives ErrorBadAnswer, and status 0 with an empty reply gives
    /// ErrorNoAnswer.
    /// </summary>
    [Theory]
    [InlineData(409, """{"error":"ErrorNotNow"}""", "ErrorNotNow")]
    [InlineData(502, "<html>", "ErrorBadAnswer")]
    [InlineData(0, "", "ErrorNoAnswer")]
    public void AFailureChangesNothingAndReachesTheCaller(int status, string reply, string reason)
    {
        string[] paths =
            ["SaveDeck", "SaveMegami", "TypeMessage", "GenerateRoomId", "RegisterRankBattle", "getuser", "login", "SetUser"];
        foreach (var path in paths) box.Peer.Answer(path, reply, status);
        List<string?> told = [];
        box.Player.Do(() =>
        {
            // The success callbacks add words of their own, such as "a room", so one called by
            // mistake breaks the comparison below. Login and SetUser have a single callback, and
            // their reason is read out of what it receives, even when the server sent nothing.
            Link.SendSaveDeck([], told.Add);
            Link.SendSaveMegami(told.Add);
            Link.SendTypeMessageRematch(_ => told.Add("sent"), told.Add);
            Link.SendGenerateRoomId(_ => told.Add("a room"), told.Add);
            Link.SendRegisterRankBattle(told.Add);
            Link.SendGetUser(Token, _ => told.Add("a profile"), told.Add);
            Link.SendLogin(new GameUser(), login => told.Add(login.error));
            Link.SendSetUser(Token, "Mio", 1, text => told.Add(RecordJson.ReadExact<BaseDTO>(text)?.error));
        });
        box.Host.Step();
        // Eight operations must yield the same reason eight times; a missing or doubled callback
        // changes the length.
        Assert.Equal(paths.Select(_ => reason), told);
        Assert.False(box.Player.Read(() => Link.SaveDeck || Link.Joingame || Link.WaitingForRematch));
        Assert.Null(box.Player.Read(() => GameData.MatchDatas.PlayerLeftMegami));
    }

    [Fact]
    public void APairingCountsOnlyWhileRegisteredAndANamelessOneKeepsTheOpponent()
    {
        // Joingame is still false, so the pairing is dropped and the name stays null.
        Assert.Null(EnemyAfter("""{"UserName":"Stray","Dazozu":["ilv","gre"]}"""));
        box.Player.Do(() => Link.Joingame = true);
        Assert.Equal("Mio", EnemyAfter("""{"UserName":"Mio","Dazozu":["ilv","gre"]}"""));
        Assert.Equal("Mio", EnemyAfter("""{"UserName":"","Dazozu":["ilv","gre"]}"""));
        // A payload that is a bare string and not an object must leave the earlier opponent in
        // place too.
        Assert.Equal("Mio", EnemyAfter("\"no pairing\""));

        string? EnemyAfter(string pairing)
        {
            Push("GetBattlePair", pairing);
            return box.Player.Read(() => GameData.MatchDatas.EnemyName);
        }
    }

    [Fact]
    public void ARematchRoomIsJoinedOnlyWhenBothWantIt()
    {
        box.Peer.Answer("TypeMessage");
        Push("GetTypeMessage", """{"Type":0}""");
        // The opponent wants a rematch but we have not asked yet, so this room must be ignored.
        // Assert.Single below would find a second registration if it were joined.
        Push("GetTypeMessage", """{"Type":1,"Content":"111111"}""");
        box.Player.Do(() => Link.SendTypeMessageRematch());
        // Lets the answer to our wish arrive before the next room id, the opposite order to the
        // overtaking test.
        box.Host.Step();
        Push("GetTypeMessage", """{"ConnectionId":"rival-token","Type":1,"Content":"222222"}""");
        Assert.Contains("222222", Assert.Single(box.Peer.Sent("RegisterRoomBattle")));
        Assert.DoesNotContain(box.Player.Log, entry => entry.Message.Contains("rival-token"));
    }

    public void Dispose() => box.Dispose();

    private static string Sha(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    // The blanks in an expected body only keep its raw string readable.
    private void Sends(Action operation, string path, string body)
    {
        box.Player.Do(operation);
        box.Host.Step();
        // Split without arguments cuts at whitespace and Concat joins the pieces, so an expected
        // value cannot itself contain a blank. Only the newest request is compared.
        Assert.Equal((path, string.Concat(body.Split())), box.Peer.Requests[^1]);
    }

    private void Push(string method, string json)
    {
        box.Peer.Push(method, json);
        box.Host.Run(0.1f);
    }
}
