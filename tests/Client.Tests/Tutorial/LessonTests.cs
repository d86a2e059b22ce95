using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Tutorial;

/// <summary>The lessons, played by pointer as a new player would, in a client without a server.</summary>
public sealed class LessonTests : IDisposable
{
    private readonly Sandbox box = new();

    private HeadlessWorld Player => box.Player;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ALessonCanBeFollowedByItsPointerWithTheGuideNeverOverWhatSheShowsAndEveryFrameInSight(int progress)
    {
        Begin(progress);
        Player.PlayLesson(progress + 1, lesson => Assert.Null(Player.Read(() => GuideCovers(lesson) ?? FrameOffScreen(lesson))));
        Assert.Equal(progress + 1, Player.Read(() => Preferences.GetInt(PreferenceKeys.BeginnerTutorial)));
        Player.WaitUntil(() => Player.Lesson?.Number is not { } next || next == progress + 2, "the next lesson, or home");
    }

    [Fact]
    public void ATapHurriesTheTypingWithoutSkippingAndANewTextTakesItsPlace()
    {
        var lesson = Begin(0);
        box.Host.Run(1.2f);
        var early = Player.Read(() => lesson.text.Value);
        Player.Tap(LessonSteps.Aside);
        Assert.True(Player.Read(() => lesson.isShowText));
        Assert.Equal(Lesson.FastLetterPause, Player.Read(() => lesson.tst.letterPause));
        var growth = new List<int>();
        while (Player.Read(() => lesson.isShowText))
        {
            growth.Add(Player.Read(() => lesson.text.Value.Length));
            box.Host.Step();
        }
        Assert.True(growth.Zip(growth.Skip(1), (before, after) => after - before).All(step => step <= 1), "one letter a frame");
        Assert.StartsWith(early, Player.Read(() => lesson.text.Value));
        Assert.Equal(Typewriter.LetterPauseDefault, Player.Read(() => lesson.tst.letterPause));

        Player.Do(() =>
        {
            lesson.text.Value = "ひとつめ";
            lesson.tst.inputtext(lesson.text);
            lesson.text.Value = "ふたつめ";
            lesson.tst.inputtext(lesson.text);
        });
        box.Host.Run(2);
        Assert.Equal("ふたつめ", Player.Read(() => lesson.text.Value));
        Assert.False(Player.Read(() => lesson.isShowText));
    }

    [Theory]
    [InlineData(-7.3, true)]
    [InlineData(-7.4, false)]
    [InlineData(-7.5, false)]
    public void ACardCountsAsPlayedOnlyAboveTheDropLine(double worldY, bool played)
    {
        var lesson = Begin(0);
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (241, false));
        var card = Player.Find(tutorialManager.AttackCard)!;
        var rest = Player.Read(() => (card.Position, card.Rotation, card.Scale));
        Player.Drag(Player.Reach(card)!.Value, new Vector2(0, (float)(worldY * Screen.WorldUnit)));
        Assert.Equal(played, Player.Read(() => card.IsDestroyed));
        Assert.Equal(played, Player.Read(() => lesson.isShowAnim));
        if (played) return;

        Assert.False(Player.Read(() => card.Get<tut_cardrag>()!.dragable));
        box.Host.Run(0.35f);
        Assert.Equal(rest, Player.Read(() => (card.Position, card.Rotation, card.Scale)));
        Assert.True(Player.Read(() => card.Get<tut_cardrag>()!.dragable));
        Assert.Equal(241, Player.Read(() => lesson.tutStep));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(37)]
    public void APlayerWhoFumblesAtRandomCanStillFinishEveryLesson(int seed)
    {
        var random = new Random(seed);
        Begin(0);
        for (var number = 1; number <= 4; number++)
        {
            var lesson = Player.WaitForLesson(number);
            for (var fumbles = 0; fumbles < 40 && !Player.Read(() => lesson.IsDestroyed); fumbles++)
            {
                Player.Fumble(random);
                if (fumbles % 4 == 3 && Player.AwaitTurn(lesson)) Player.Act(lesson);
            }
            if (!Player.Read(() => lesson.IsDestroyed)) Player.PlayLesson(number);
            Assert.Equal(number, Player.Read(() => Preferences.GetInt(PreferenceKeys.BeginnerTutorial)));
        }
    }

    /// <summary>The guide asks for the card before the tap that sends her aside: played at once, the card is taken all the same.</summary>
    [Fact]
    public void ACardPlayedAsSoonAsTheGuideAsksForItIsTaken()
    {
        var lesson = Begin(0);
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (240, false));
        Player.Drag(Player.Reach(Player.Find(tutorialManager.AttackCard))!.Value, LessonLayout.FieldCentre);
        Assert.Equal((241, true, false), Player.Read(() => (lesson.tutStep, lesson.isShowAnim, lesson.tutorialPelira.Active)));
    }

    /// <summary>A card that a lesson plays lies in the used pile that the guide shows, face down where it paid for a basic action.</summary>
    [Theory]
    [InlineData(0, 241, tutorialManager.AttackCard, "pel_n3", false)]
    [InlineData(1, 93, tutorialManager2.PaidCard, "pel_n1", true)]
    public void APlayedCardLiesInTheUsedPile(int progress, int step, string card, string code, bool faceDown)
    {
        var lesson = Begin(progress);
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (step, false));
        Player.Drag(Player.Reach(Player.Find(card))!.Value, LessonLayout.FieldCentre);
        Assert.Equal([(code, faceDown)], Player.Read(() => BattleManager.Instance.battleData.Player.UsedCard.Select(used => (used.card, used.fold)).ToList()));
        var slot = Player.Read(() => Stage.Find("PlayerUsedPile")!.Descendants().Single(node => node.Name == "UsedCard0"));
        Assert.Equal((true, code), Player.Read(() => (slot.Active, slot.Require<UsedCardDisplay>().DisplayCardId)));
    }

    /// <summary>An effect that the guide announces waits until her text has been typed and read before it sends her away.</summary>
    [Theory]
    [InlineData(2, 80)]
    [InlineData(3, 70)]
    public void TheGuideIsReadBeforeTheEffectSheAnnouncesTakesHerAway(int progress, int step)
    {
        var lesson = Begin(progress);
        box.Host.Run(6);
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (step, false));
        Player.TapOn(lesson);
        Assert.True(Player.Read(() => lesson.isShowText && lesson.isShowAnim));
        Player.WaitUntil(() => !lesson.isShowText, "the text to be typed");
        Assert.True(Player.Read(() => lesson.tutorialPelira.ActiveInHierarchy));
        Player.WaitUntil(() => !lesson.tutorialPelira.ActiveInHierarchy, "the guide to step aside");
        Assert.Equal(Player.Read(() => lesson.tst.word), Player.Read(() => lesson.text.Value));
    }

    /// <summary>A button pressed again while the effect of its first press runs is not taken a second time.</summary>
    [Theory]
    [InlineData(1, 102, "TurnEnd", 120)]
    [InlineData(1, 132, "Aura", 150)]
    [InlineData(2, 192, "TurnEnd", 201)]
    public void AButtonPressedTwiceActsOnce(int progress, int step, string button, int landsAt)
    {
        var lesson = Begin(progress);
        box.Host.Run(6);
        Player.Do(() =>
        {
            (lesson.tutStep, lesson.isShowText) = (step, false);
            Stage.Root.Descendants().FirstOrDefault(node => node.Name == "DamageChoice")?.Show();
        });
        Player.Tap(button);
        box.Host.Run(0.5f);

        // A hidden button cannot be pressed, but one that shows through the effect can.
        Player.Do(() => ((Pressable)Stage.Root.Descendants().First(node => node.Name == button)).Clicked?.Invoke());
        box.Host.Run(20);
        Assert.Equal(landsAt, Player.Read(() => lesson.tutStep));
    }

    public void Dispose() => box.Dispose();

    /// <summary>While the guide talks, she stands beside every highlight, and beside whatever the pointer shows.</summary>
    private static string? GuideCovers(Lesson lesson)
    {
        if (!lesson.tutorialPelira.ActiveInHierarchy) return null;
        var guide = Spotlight.Extent(lesson.tutorialPelira);
        var covered = lesson.Node.Descendants().Where(node => node.ActiveInHierarchy && node.Get<Spotlight>() is not null).ToList();
        if (lesson.WaitsForOperation && lesson.Hints[lesson.tutStep] is Hint.Tap tap && lesson.Find(tap.Target) is { } target)
            covered.Add(target);
        return covered.Find(node => guide.Overlaps(node.WorldBounds)) is { } node ? $"At step {lesson.tutStep} the guide covers {node.Name}." : null;
    }

    /// <summary>A highlight frame on something at the screen's edge is cut by it.</summary>
    private static string? FrameOffScreen(Lesson lesson) => lesson.Node.Descendants()
        .Where(node => node.ActiveInHierarchy && node.Get<Spotlight>() is not null)
        .FirstOrDefault(node => !Screen.Bounds.Grow(0.5f).Contains(node.WorldBounds.Min) || !Screen.Bounds.Grow(0.5f).Contains(node.WorldBounds.Max))
        is { } frame ? $"At step {lesson.tutStep} the frame {frame.Name} at {frame.WorldBounds} leaves the screen." : null;

    private Lesson Begin(int progress)
    {
        Player.Do(() =>
        {
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, progress);
            SceneManager.Instance.ChangeSceneToBeginnerTutorial();
        });
        return Player.WaitForLesson(progress + 1);
    }
}
