/*
 * Opens the deck choice for a pair of Dazozu in a sandbox and compares three things: the cards
 * shown as chosen, the deck sent to the server and the record stored for the pair. Open prepares
 * the server's answer and the pair before the choice starts, and Tap presses names in order. The
 * choice ends either by the confirm button or by its clock, which the tests run by moving the
 * host's time.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>The timed deck choice, and what it stores and sends.</summary>
public sealed class DeckChoiceTests : IDisposable
{
    // A pair without a built-in deck, so that its first battle starts from nothing.
    private const string Key = "pel_with_gre";

    private readonly Sandbox box = new();

    private HeadlessWorld Player => box.Player;
    /// <summary>
    /// Fails unless exactly one deck has been sent, so reading it also checks that nothing was sent
    /// twice.
    /// </summary>
    private List<string> SentDeck => RecordJson.Read<SaveDeckRequest>(Assert.Single(box.Peer.Sent("SaveDeck")))!.Deck!;
    private string Stored => Player.Read(() => Preferences.GetString(Key, ""));

    [Fact]
    public void OnlySevenAndThreeCanBeConfirmedAndEverySetIsStoredThen()
    {
        Open();
        // The first card goes to set 1 and the rest to set 2, which then holds seven normal and
        // two special cards, one too few.
        Tap("gre_n7", "DeckSet2", "gre_s4", "pel_n1", "pel_n2", "pel_n3", "pel_n4", "gre_n1", "gre_n2", "gre_n3", "pel_s1");
        Assert.Null(Player.Reach("DeckConfirm"));
        // Now there are eight normal and three special cards, one too many.
        Tap("pel_s2", "gre_n4");
        Assert.Null(Player.Reach("DeckConfirm"));
        // A second tap takes pel_n2 out again, which leaves seven and three.
        Tap("pel_n2", "DeckSet1");
        Assert.Equal(["gre_n7"], Player.ChosenCards);
        Assert.Equal("", Stored);

        Tap("DeckSet2", "DeckConfirm");
        // Normal cards come first, then special ones, each group in the order tapped, so gre_s4
        // leads the special cards.
        Assert.Equal("pel_n1 pel_n3 pel_n4 gre_n1 gre_n2 gre_n3 gre_n4 gre_s4 pel_s1 pel_s2".Split(), SentDeck);
        Assert.Equal("""
            {"DeckName":"","DeckNumber":0,"LeftMegamiId":null,"RightMegamiId":null,"NormalSet1":["gre_n7"],"SpecialSet1":[],
            "NormalSet2":["pel_n1","pel_n3","pel_n4","gre_n1","gre_n2","gre_n3","gre_n4"],
            "SpecialSet2":["gre_s4","pel_s1","pel_s2"],
            "NormalSet3":[],"SpecialSet3":[],"Set1":[],"Set2":[],"Set3":[]}
            """.ReplaceLineEndings(""), Stored);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{\"NormalSet1\":", 0)]
    [InlineData("null", 0)]
    [InlineData("""{"NormalSet1":null,"SpecialSet1":["pel_s1","pel_s1","vas_s1","pel_n1"]}""", 1)]
    [InlineData("""{"NormalSet1":["pel_n1","pel_n2","pel_n3","pel_n4","pel_n5","pel_n6","pel_n7","gre_n1"]}""", 8)]
    public void WhateverWasStoredTheClockEndsInALegalDeck(string? stored, int shown)
    {
        if (stored is not null) Player.Do(() => Preferences.SetString(Key, stored));
        Open();
        var before = Player.ChosenCards;
        Assert.Equal(shown, before.Count);
        // The clock is still running at 59.5 seconds, and the next second takes it past 60.
        box.Host.Run(59.5f);
        Assert.Empty(box.Peer.Sent("SaveDeck"));
        box.Host.Run(1);

        // The character at index 4 is the kind, as the n in "pel_n1". A repeated card would
        // shorten the string, since duplicates are dropped first.
        Assert.Equal("nnnnnnnsss", string.Concat(SentDeck.Distinct().Select(code => code[4]).Order()));
        // Of eight stored normal cards only seven can stay; a shorter choice is kept whole and
        // filled up.
        Assert.Equal(Math.Min(shown, 7), before.Intersect(SentDeck).Count());
        // The sides are swapped, yet the same stored deck must be found.
        Open(left: "gre", right: "pel");
        Assert.Equal(SentDeck.Order(), Player.ChosenCards.Order());
    }

    [Fact]
    public void ChangesToTheRecommendedSetAreSentButNotStored()
    {
        Open();
        Tap("DeckRecommended");
        // The swap can be confirmed only if this is a normal card, because its replacement is one.
        var dropped = Player.ChosenCards[0];
        var added = Enumerable.Range(1, 7).Select(number => $"gre_n{number}").Except(Player.ChosenCards).First();
        Tap(dropped, added, "DeckConfirm");
        Assert.Equal(added, SentDeck[^1]);
        Assert.DoesNotContain(dropped, SentDeck);
        // The stored record is that of an empty deck, although a full one was sent.
        Assert.Equal(RecordJson.Write(new PlayerDeckBaseInfo()), Stored);
    }

    public void Dispose() => box.Dispose();

    private void Open(string left = "pel", string right = "gre")
    {
        box.Peer.Answer("SaveDeck");
        box.Load(Scenes.Matching);
        Player.Do(() =>
        {
            (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami) = (left, right);
            MatchingManager.Instance.DeckBuild.Node.Show();
            MatchingManager.Instance.DeckBuild.InitBeforeBattle();
        });
    }

    private void Tap(params string[] names)
    {
        foreach (var name in names) Player.Tap(name);
        // One more step lets the last tap take effect before the caller looks.
        box.Host.Step();
    }
}
