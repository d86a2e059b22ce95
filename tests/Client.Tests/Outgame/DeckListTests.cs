using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>Decks made on the list, against the real server: kept over a restart, and offered before a battle with their pair.</summary>
public sealed class DeckListTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ADeckMadeOnTheListIsOfferedForItsPairAfterARestartAndABreakUpAndARenameStay()
    {
        var player = rig.LogIn("Akane");
        player.SettleAtHome();
        player.Tap("MenuDeck");
        player.Tap("DeckEntries/0");
        player.Tap("DeckSet2");
        player.Tap("vas_n7");
        player.Tap("vas_n1");
        var made = player.ChosenCards;
        player.Tap("DeckConfirm");
        player.Tap("DeckEditName");
        player.Tap("DeckEntries/0");
        player.Type("の夜");
        player.Tap("DeckEditName");
        player.Tap("DeckBreak");
        player.Tap("DeckEntries/1");
        player.Tap("DeckConfirmYes");

        rig.Quit(player);
        player = rig.Launch("Akane");
        player.StartAgain();
        player.Tap("MenuDeck");
        Assert.Equal("Testdeck1の夜", player.Read(() => ((DeckObject)Stage.Find("DeckEntries/0")!).DeckName));
        player.Tap("DeckEntries/1");
        foreach (var set in (int[])[1, 2, 3])
        {
            player.Tap($"DeckSet{set}");
            Assert.Empty(player.ChosenCards);
        }
        player.Tap("DeckBack");

        player.Tap("MenuHome");
        player.Seek(MatchingType.SimulationBattle, "vas", "pel");
        player.WaitForDeckChoice();
        player.Tap("DeckSet2");
        Assert.Equal(made.Order(), player.ChosenCards.Order());
        player.Tap("DeckConfirm");
        player.WaitForScene(Scenes.Battle);
    }
}
