/*
 * Edits, renames, breaks up and plays decks against the real server, and checks what the list and
 * the choice before a battle show afterwards, also in a newly launched client. SetsOfEntry reads
 * the three sets of a list entry and Battle plays a battle to its end by surrendering; both finish
 * at home, where the next search starts. Cards are sorted before they are compared, so only the
 * contents of a set count and not their order.
 */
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
        // Taken from the screen after both taps, so the later comparison needs no fixed list of
        // cards.
        var made = player.ChosenCards;
        player.Tap("DeckConfirm");
        // The first tap turns name editing on, the entry picks the deck, and the second tap turns
        // editing off again. The typed text is added to the old name, which gives "Testdeck1の夜".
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
        // A broken-up deck keeps its place in the list, but its three sets are empty.
        foreach (var set in (int[])[1, 2, 3])
        {
            player.Tap($"DeckSet{set}");
            Assert.Empty(player.ChosenCards);
        }
        player.Tap("DeckBack");

        player.Tap("MenuHome");
        // This is the pair of entry 0, so its edited second set must be on offer.
        player.Seek(MatchingType.SimulationBattle, "vas", "pel");
        player.WaitForDeckChoice();
        player.Tap("DeckSet2");
        Assert.Equal(made.Order(), player.ChosenCards.Order());
        player.Tap("DeckConfirm");
        player.WaitForScene(Scenes.Battle);
    }

    [Fact]
    public void BattlesKeepABuiltInDeckWholeAndARecommendedSetMakesNoDeckOverARestart()
    {
        var player = rig.LogIn("Akane");
        // Read before the battles, as the state that they must not change.
        var listed = SetsOfEntry(player, 1);
        Assert.All(listed, set => Assert.Equal(10, set.Count));

        // The built-in pair, on swapped sides, with its first set as offered; then a pair without a deck, recommended.
        player.Seek(MatchingType.SimulationBattle, "ilv", "pel");
        player.WaitForDeckChoice();
        Assert.Equal(listed[0], player.ChosenCards.Order());
        Battle(player, "DeckConfirm");
        player.Seek(MatchingType.SimulationBattle, "gre", "vas");
        player.WaitForDeckChoice();
        // Nothing is offered for this pair, so the battle needs the recommended set before it can
        // be confirmed.
        Assert.Empty(player.ChosenCards);
        Battle(player, "DeckRecommended", "DeckConfirm");

        // The same checks run first in the session that played the battles and then after a
        // restart, which tells a change in memory from one that was kept.
        foreach (var restarted in (bool[])[false, true])
        {
            if (restarted)
            {
                rig.Quit(player);
                player = rig.Launch("Akane");
                player.StartAgain();
            }
            Assert.Equal(listed, SetsOfEntry(player, 1));
            // A seventh deck would mean that the recommended set had been saved as a deck.
            Assert.Equal(6, player.Read(() => PlayerData.PlayerDeckList.Count));
            player.Tap("MenuHome");
            // The sides are the other way round from the first battle, and the same set must still
            // be offered.
            player.Seek(MatchingType.SimulationBattle, "pel", "ilv");
            player.WaitForDeckChoice();
            Assert.Equal(listed[0], player.ChosenCards.Order());
            Battle(player, "DeckConfirm");
        }
    }

    // The cards of each set of an entry of the list, as its deck panel shows them.
    private static List<List<string>> SetsOfEntry(HeadlessWorld player, int entry)
    {
        player.SettleAtHome();
        player.Tap("MenuDeck");
        player.Tap($"DeckEntries/{entry}");
        List<List<string>> sets = [];
        foreach (var set in (int[])[1, 2, 3])
        {
            player.Tap($"DeckSet{set}");
            sets.Add([.. player.ChosenCards.Order()]);
        }
        // Back to the list and then home, since callers go on from there.
        player.Tap("DeckBack");
        player.Tap("MenuHome");
        return sets;
    }

    private static void Battle(HeadlessWorld player, params string[] taps)
    {
        foreach (var tap in taps) player.Tap(tap);
        player.WaitForScene(Scenes.Battle);
        // Surrendering ends the battle at once, as only its effect on the decks matters here.
        player.Do(() => ServerCommunication.Instance.SendSurrender());
        player.WaitForResult();
        player.GoHomeFromResult();
    }
}
