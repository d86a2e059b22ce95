/*
 * Plays two battles in a row against the computer and inspects what its seat sent. PointerPlayer
 * plays Akane's side up to the result, while the LineTap records the requests of her client, in
 * which the computer's are known by the _AI suffix of their token. The rig has to log her in
 * before the tap can be attached.
 */
using System.Text.RegularExpressions;
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Opponent;

/// <summary>Whole battles against the computer on the real server, played by pointer from home to the result.</summary>
public sealed partial class ComputerBattleTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly HeadlessWorld akane;
    private readonly LineTap line;

    public ComputerBattleTests()
    {
        akane = rig.LogIn("Akane");
        line = new LineTap(akane);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheComputerFightsABattleToItsEndAndAnotherOneAfterIt()
    {
        akane.Seek(MatchingType.SimulationBattle);
        akane.ChooseDeck();
        akane.WaitForScene(Scenes.Battle);
        // The screen must show the readable name, although battleData keeps the AI_ form that is
        // checked for the rematch.
        Assert.True(akane.Shows("CPU ペリラ＆イルヴェイン") && !akane.Shows("AI_"), "the computer's name as a player reads it");
        Assert.Equal("computer", akane.Read(() => ((Image)Stage.Find("EnemyNamePlate/Icon")!).Sprite?.Name));
        // The fixed seed gives the pointer player the same sequence of random numbers on each run.
        new PointerPlayer(akane, new Random(1)).PlayToTheResult();

        // Group 1 is the code between the quotes, so "Card":"pel_n1" yields pel_n1.
        var plays = ComputerSent("PlayCard").Select(body => CardOf().Match(body).Groups[1].Value).ToList();
        Assert.Contains(plays, code => akane.Read(() => GameData.GetCardBaseInfo(code)?.type) == CardBaseInfo.Type.Attack);
        Assert.NotEmpty(ComputerSent("BaseAction"));
        Assert.NotEmpty(ComputerSent("PhaseEnd"));

        // A rematch with the computer is always open, as a fresh battle against it.
        Assert.NotNull(akane.Reach("ResultRematch"));
        akane.Tap("ResultNext");
        akane.WaitForScene(Scenes.Battle, atMostSeconds: 120);
        Assert.Equal("AI_PelIlv", akane.Read(() => BattleManager.Instance.battleData.EnemyName));
        new PointerPlayer(akane, new Random(1)).PlayToTheResult();
        akane.GoHomeFromResult();
    }

    /// <summary>
    /// Some operations carry the token in a JSON body and others in the query, so both records are
    /// searched.
    /// </summary>
    private IEnumerable<string> ComputerSent(string operation) =>
        line.Sent(operation).Where(body => ComputerToken().IsMatch(body))
            .Concat(line.Queries(operation).Where(query => ComputerQuery().IsMatch(query)));

    [GeneratedRegex("\"ConnectionId\":\"[0-9a-f]+_AI[0-9]+\"")]
    private static partial Regex ComputerToken();

    [GeneratedRegex("[?&]connectionid=[0-9a-f]+_AI[0-9]+", RegexOptions.IgnoreCase)]
    private static partial Regex ComputerQuery();

    [GeneratedRegex("\"Card\":\"([a-z]+_[ns][0-9]+)\"")]
    private static partial Regex CardOf();
}
