using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.App;

/// <summary>The road a new player walks, by pointer against the local server: title, sign-up, download, the four lessons,
/// the closing lesson at home, a battle against the computer, its result and home again.</summary>
public sealed class WholeRoadTests : IDisposable
{
    private readonly GameRig rig = new(seed: 7);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ANewPlayerGoesFromTheTitleThroughTheTutorialAndABattleToTheResult()
    {
        var player = rig.Launch();
        player.PassTitle();
        player.EnterNameAndArea("はるか", 5);
        player.Tap("DataDownloadStart");
        for (var number = 1; number <= 4; number++) player.PlayLesson(number);
        player.WaitForScene(Scenes.Home);
        player.PlayClosingLesson();
        player.WaitUntil(() => Stage.Find<TutorialHome>() is null, "the home screen without the guide");

        player.Seek(MatchingType.SimulationBattle);
        player.ChooseDeck();
        player.WaitForScene(Scenes.Battle);
        new PointerPlayer(player, new Random(1)).PlayToTheResult();
        player.WaitForResult();
        player.GoHomeFromResult();
        Assert.Equal("はるか", player.Read(() => PlayerData.PlayerName));
    }
}
