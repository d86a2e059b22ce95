using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Tutorial;

/// <summary>The tutorial as a new account meets it, against the local server: four lessons, then the closing one at home.</summary>
public sealed class TutorialChainTests : IDisposable
{
    private readonly GameRig rig = new();

    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonByPointerAndALessonLeftHalfwayStartsAgain()
    {
        var player = rig.Launch();
        player.PassTitle();
        player.EnterNameAndArea("あかね", 3);
        player.Tap("DataDownloadStart");
        player.PlayLesson(1);

        var second = player.WaitForLesson(2);
        while (player.Read(() => second.tutStep) < 100) player.StepLesson();
        rig.Quit(player);

        player = Start();
        var again = player.WaitForLesson(2);
        Assert.Equal(0, player.Read(() => again.tutStep));
        for (var number = 2; number <= 4; number++) player.PlayLesson(number);
        player.WaitForScene(Scenes.Home);
        Assert.Equal(4, Progress(player));
        player.PlayClosingLesson();
        Assert.Equal(5, Progress(player));
        player.WaitUntil(() => Stage.Find<TutorialHome>() is null, "the home screen without the guide");
        rig.Quit(player);

        // Later starts pass through the tutorial's loader, find no lesson left, and go home without the guide.
        player = Start();
        player.WaitForScene(Scenes.Home);
        rig.Host.Run(3);
        Assert.Null(player.Read(() => Stage.Find<TutorialHome>()));
    }

    public void Dispose() => rig.Dispose();

    private static int Progress(HeadlessWorld player) => player.Read(() => Preferences.GetInt(PreferenceKeys.BeginnerTutorial));

    private HeadlessWorld Start()
    {
        var player = rig.Launch();
        player.PassTitle();
        return player;
    }
}
