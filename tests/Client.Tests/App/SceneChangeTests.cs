/*
 * Checks the scene manager's counted overlays, its message box and its scene changes, including
 * battles that fail to start. The constructor registers empty nodes for First, Second and the
 * battle, so a change to them needs no real scene content. Tests start a change inside box.Player,
 * then let simulated time pass and look at the scene name, the overlay and its handleCount.
 * StartBattleChange sets the server flags that a battle change waits on.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.App;

/// <summary>The front: counted overlays, the message box, and scene changes, here between bare scenes.</summary>
public sealed class SceneChangeTests : IDisposable
{
    private readonly Sandbox box = new();

    public SceneChangeTests() => box.Player.Do(() =>
    {
        Stage.Register("First", () => new Node());
        Stage.Register("Second", () => new Node());
        Stage.Register(Scenes.Battle, () => new Node());
    });

    private static SceneManager Front => SceneManager.Instance;

    [Fact]
    public void AnOverlayStaysUntilEveryCountIsOff()
    {
        // Closing with nothing open must not take the count below zero. If it did, the next line
        // would reach -1 + 2 - 1 = 0 and the overlay would be hidden.
        Assert.False(ShownAfter(() => Front.CloseConnecting()));
        Assert.True(ShownAfter(() => { Front.ShowConnecting(); Front.ShowConnecting(); Front.CloseConnecting(); }));
        Assert.False(ShownAfter(() => Front.CloseConnecting()));
        // A forced close drops both counts at once.
        Assert.False(ShownAfter(() => { Front.ShowConnecting(); Front.ShowConnecting(); Front.CloseConnecting(force: true); }));

        bool ShownAfter(Action action)
        {
            box.Player.Do(action);
            return box.Player.Find("ConnectingOverlay") is not null;
        }
    }

    [Fact]
    public void TheBoxCallsOnlyItsLatestCallbackWhichMayShowAnotherMessage()
    {
        box.Player.Do(() =>
        {
            Front.ShowMessageBox("", "first", () => Assert.Fail("replaced"));
            // The callback opens "third" while "second" is being closed, so the closing must not
            // wipe the message that the callback has just set.
            Front.ShowMessageBox("", "second", () => Front.ShowMessageBox("", "third"));
        });
        box.Player.Tap("MessageClose");
        Assert.Equal("third", box.Player.Message);
    }

    /// <summary>
    /// The second change starts at once, or 1.04 or 1.5 seconds into the first, to catch the first
    /// at different stages.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.04f)]
    [InlineData(1.5f)]
    public void ASecondChangeTakesThePlaceOfARunningOne(float after)
    {
        box.Player.Do(() => Front.ChangeScene("First"));
        box.Host.Run(after);
        box.Player.Do(() => Front.ChangeScene("Second"));
        box.Host.Run(2.2f);
        // The cover must still be up 2.2 seconds into the second change, which shows that the end
        // of the first did not remove it.
        Assert.NotNull(box.Player.Find("LoadingOverlay"));
        box.Player.WaitForScene("Second", atMostSeconds: 1);
        // Time for a leftover of the first change to load its scene late, which must not happen.
        box.Host.Run(5);
        Assert.Equal("Second", box.Player.Read(() => Stage.SceneName));
    }

    /// <summary>
    /// Joingame is set in both rows. Without a saved deck the wait ends with the deck's error; with
    /// one, it ends because the battle never starts.
    /// </summary>
    [Theory]
    [InlineData(false, "ErrorDeckNotSaved")]
    [InlineData(true, "ErrorBattleNotStarted")]
    public void ABattleThatNeverComesIsCalledOff(bool deckSaved, string reason)
    {
        StartBattleChange(MatchingType.Rank, deckSaved);
        box.Player.WaitUntil(() => box.Player.Message == Caption.Get(reason), reason, 200);

        // The change that was given up must not take the cover off the way home.
        for (var seconds = 0f; seconds < 10 && box.Player.Read(() => Stage.SceneName != Scenes.Home); seconds += 0.25f)
        {
            // Checked every quarter second until home: a count of 0 would bare the screen, and 2
            // would leave the cover up after one close.
            Assert.Equal(1, box.Player.Read(() => Front.LoadingControl!.handleCount));
            Assert.NotNull(box.Player.Find("LoadingOverlay"));
            box.Host.Run(0.25f);
        }
        box.Player.WaitUntil(() => Stage.SceneName == Scenes.Home, "home");
        Assert.Single(box.Peer.Sent("CancelRankBattle"));
        // The flag was set in the second row, so giving up has to clear it.
        Assert.False(box.Player.Read(() => ServerCommunication.Instance.SaveDeck));
    }

    /// <summary>
    /// The peer acknowledges LoadingComp but no word comes that the computer's seat is ready. A
    /// simulation battle is still waiting after two seconds and goes ahead within two more; a
    /// random battle is already there.
    /// </summary>
    [Theory]
    [InlineData(MatchingType.SimulationBattle, true)]
    [InlineData(MatchingType.RandomBattle, false)]
    public void AConnectedComputerSeatIsWaitedForOnlyInItsOwnBattles(MatchingType type, bool waits)
    {
        box.Peer.Answer("LoadingComp");
        box.Player.Do(() => ServerCommunication.Instance.AIInit());
        StartBattleChange(type, deckSaved: true);
        box.Host.Run(2);
        Assert.Single(box.Peer.Sent("LoadingComp"));
        Assert.Equal(waits, box.Player.Read(() => Stage.SceneName != Scenes.Battle));
        box.Player.WaitUntil(() => Stage.SceneName == Scenes.Battle, "the battle", 2);
    }

    [Fact]
    public void WithNoLessonLeftTheTutorialLeadsHome()
    {
        box.Player.Do(() =>
        {
            // At 5 no lesson is left to open, so the tutorial call has to turn into a change to
            // Home that raises the cover once.
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, 5);
            Front.ChangeSceneToBeginnerTutorial();
        });
        box.Player.WaitUntil(() => Stage.SceneName == Scenes.Home, "home");
        Assert.Equal(1, box.Player.Read(() => Front.LoadingControl!.handleCount));
    }

    public void Dispose() => box.Dispose();

    private void StartBattleChange(MatchingType type, bool deckSaved) => box.Player.Do(() =>
    {
        // The match type and both flags are set before the change starts, in the same call, so
        // that its first look at them finds the intended values.
        GameData.MatchDatas.matchingType = type;
        (ServerCommunication.Instance.Joingame, ServerCommunication.Instance.SaveDeck) = (true, deckSaved);
        Front.ChangeSceneAndWaitServerComp(Scenes.Battle);
    });
}
