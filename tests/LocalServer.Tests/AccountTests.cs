/*
 * Exercises accounts over the wire: changing a profile, logging in, being refused and sending in
 * error reports. Each test gets its own rig, whose SignUp gives a client that already holds a
 * token, and Expect compares the replies. Refusals are checked by status and by exact error text,
 * or by comparing the profile before and after. What must last is read back from the rig's data
 * folder or through a restarted server.
 */
namespace Kelvoran.LocalServer.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly WireRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public async Task AChangeIsOnDiskOnceItIsAnswered()
    {
        var player = await rig.SignUp("潮");
        // The quote and dashes would end a string and start a comment in SQL, so the name must
        // come back unchanged as plain text.
        await Expect.Accepted(player.Post("SetUser", new { UserName = "月'); --", Location = 5 }));
        await Expect.Accepted(player.Post("setUserIcon", new { IconID = "icon_moon" }));
        await Expect.Accepted(player.Post("setUserPartner", new { PartnerID = 3 }));
        await Expect.Accepted(player.Post("setBackground", new { BackgroundID = "field_snow" }));
        await Expect.Accepted(player.Post("setCardSleeve", new { NormalSleeveID = "sleeve_wave", SpecialSleeveID = "" }));
        await Expect.Accepted(player.Post("setMegamiSkin", new { MegamiCode = "dov", SkinItemID = "skin_dov" }));
        await Expect.Accepted(player.Post("setUserTitles", new { Title4 = "newcomer" }));

        // The files of a server that is still running are what a killed one leaves behind.
        var remains = Directory.CreateDirectory(Path.Combine(rig.Folder, "remains")).FullName;
        // The copy is made before the server shuts down, so a change that was answered but still
        // waiting to be written would be missing from it.
        foreach (var file in Directory.GetFiles(Path.Combine(rig.Folder, "data")))
            File.Copy(file, Path.Combine(remains, Path.GetFileName(file)));
        rig.Restart(options => options with { DataDirectory = remains });

        using var again = await WireClient.Connect(rig.Server);
        await Expect.Refused(401, "ErrorBadToken", again.Post("getuser", new { ConnectionId = player.Token }));
        // The restarted server does not know the old token. The login uses the new name and
        // location, as these are part of what is checked at login.
        again.Token = (string)(await Expect.Accepted(again.Login(player.AccountId, "月'); --", 5)))["ConnectionId"]!;
        var profile = await again.Profile();
        Expect.Has("""
            {"UserName":"月'); --","Location":5,"Badge":"icon_moon","Partner":3,"Background":"field_snow","RankLevel":1,
             "NormalSleeve":"sleeve_wave","SpecialSleeve":"","Title1":"","Title4":"newcomer"}
            """, profile);
        Expect.Has("""{"dov":"skin_dov","pel":"skin_pel_default"}""", profile["MegamiSkinSettings"]);
    }

    [Fact]
    public async Task WhoeverCannotProveWhoTheyAreIsRefused()
    {
        var player = await rig.SignUp("Aki");
        // The signature covers the name followed by the location, so one made for "Aki3" does not
        // fit location 4.
        await Expect.Refused(401, "ErrorBadSignature",
            player.Post("adduser", new { UserName = "Aki", Location = "4", Verify = WireClient.Sign("Aki3") }));
        await Expect.Refused(401, "ErrorBadSignature", player.Login(player.AccountId, "Aki", 4));
        await Expect.Refused(401, "ErrorBadSignature", player.Post("login", new { Id = player.AccountId }));
        await Expect.Refused(401, "ErrorUnknownAccount", player.Login("' OR 1=1 --", "Aki", 3));
        foreach (var token in new[] { null, "", player.AccountId, player.Token + "_AI7" })
            await Expect.Refused(401, "ErrorBadToken", player.Post("getuser", new { ConnectionId = token }));
    }

    /// <summary>
    /// The members are spliced into the request as raw text, so a case can send what a serializer
    /// would not, such as half a surrogate pair or a second object after the first. Some cases join
    /// a valid part to a bad one, like an accepted normal sleeve with a refused special one, to
    /// show that neither is kept. The last differs from a known operation just by case.
    /// </summary>
    [Theory]
    [InlineData("setUserIcon", """ "IconID":"sleeve_wave" """, 403)]
    [InlineData("setUserPartner", """ "PartnerID":9 """, 403)]
    [InlineData("setBackground", """ "BackgroundID":null """, 403)]
    [InlineData("setCardSleeve", """ "NormalSleeveID":"sleeve_wave","SpecialSleeveID":"sleeve_hemp" """, 403)]
    [InlineData("setMegamiSkin", """ "MegamiCode":"pel","SkinItemID":"skin_dov" """, 403)]
    [InlineData("setUserTitles", """ "Title1":"master" """, 403)]
    [InlineData("setUserTitles", """ "Title1":"newcomer","Title2":"newcomer" """, 403)]
    [InlineData("SetUser", """ "UserName":"","Location":1 """, 400)]
    [InlineData("SetUser", """ "UserName":"New","Location":-1 """, 400)]
    [InlineData("SetUser", """ "UserName":"New","Location":"far" """, 400)]
    [InlineData("SetUser", """ "UserName":"\ud800","Location":1 """, 400)]
    [InlineData("SetUser", """ "UserName":"New","Location":1} {"more":1 """, 400)]
    [InlineData("setuser", """ "UserName":"New","Location":1 """, 404)]
    public async Task ARefusedChangeLeavesTheProfileAsItWas(string operation, string members, int status)
    {
        var player = await rig.SignUp();
        var before = (await player.Profile()).ToJsonString();
        Assert.Equal(status, (await player.PostText(operation, $$"""{"ConnectionId":"{{player.Token}}",{{members}}}""")).Status);
        Assert.Equal(before, (await player.Profile()).ToJsonString());
    }

    [Fact]
    public async Task TheLogServerKeepsReportsUnlessTheyAreOversized()
    {
        var player = await rig.SignUp();
        await Expect.Refused(413, "ErrorBadRequest", player.Post("AddLog", new { Content = new string('x', 40_000) }));
        await Expect.Accepted(player.Post("AddLog", new { Device = "desk", Content = "at One\nat Two" }));

        // A single line shows two things: the oversized report left nothing behind, and the line
        // break inside Content was written as an escape, so a report stays on one line.
        var line = Assert.Single(File.ReadAllLines(Path.Combine(rig.Folder, "data", "client-errors.log")));
        Assert.EndsWith("""
            "Device":"desk","Content":"at One\nat Two"}
            """, line);
    }
}
