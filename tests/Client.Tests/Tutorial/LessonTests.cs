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

    /// <summary>When the lesson is won, the guide speaks of it over the dimmed board, as she speaks everywhere else.</summary>
    [Theory]
    [InlineData(1, 191)]
    [InlineData(2, 220)]
    public void TheGuideSpeaksOfTheWinOverTheDimmedBoard(int progress, int step)
    {
        Begin(progress);
        var seen = new List<(bool Guide, bool Dimmed)>();
        Player.PlayLesson(progress + 1, lesson =>
        {
            if (Player.Read(() => lesson.tutStep) == step)
                seen.Add(Player.Read(() => (lesson.tutorialPelira.ActiveInHierarchy, lesson.blackMask.ActiveInHierarchy)));
        });
        Assert.Equal([(true, true)], seen);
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

    /// <summary>
    /// A tap pressed while the text is typed only hurries it, though the last letter comes before the release: the text stays,
    /// the step stays, the guide stays, until the next tap.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(0, 300)]
    [InlineData(1, 130)]
    public void ATapPressedWhileTheTextIsTypedLeavesItUntilTheNextTap(int progress, int talk)
    {
        var lesson = Begin(progress);
        Player.WaitUntil(() => !lesson.isShowText, "the first text");
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (talk, false));
        Player.TapOn(lesson);
        Assert.True(Player.Read(() => lesson.isShowText));
        var typed = Player.Read(() => (lesson.tutStep, lesson.tst.word, true));
        var at = Player.Reach(lesson.tutorialPelira)!.Value;

        Player.Do(() => World.Current.Input.Press(at));
        Player.WaitUntil(() => !lesson.isShowText, "the text to be typed");
        Player.Do(() => World.Current.Input.Release(at));
        box.Host.Run(0.5f);
        var shown = () => Player.Read(() => (lesson.tutStep, lesson.text.Value, lesson.tutorialPelira.ActiveInHierarchy));
        Assert.Equal(typed, shown());
        Assert.Equal(Typewriter.LetterPauseDefault, Player.Read(() => lesson.tst.letterPause));

        Player.TapOn(lesson);
        Assert.NotEqual(typed, shown());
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

    /// <summary>The board follows the lesson's play: the two cards drawn leave the deck, and the opponent's attack ends in its used pile.</summary>
    [Theory]
    [InlineData(0, 320, null)]
    [InlineData(1, 140, "vas_n1")]
    public void TheBoardCountsTheCardsThatTheLessonDrawsAndPlays(int progress, int until, string? opponentsCard)
    {
        var lesson = Begin(progress);
        var deck = Player.Read(() => BattleManager.Instance.battleData.Player.DeckCardCount);
        while (Player.Read(() => lesson.tutStep) < until) Player.StepLesson();
        Assert.Equal(deck - 2, Player.Read(() => BattleManager.Instance.battleData.Player.DeckCardCount));
        Assert.Contains($"{deck - 2}", Player.Read(() => Stage.Find("PlayerDeckNum")!.Descendants().OfType<Text>().Single(text => text.Active).Value));
        var used = Player.Read(() => Stage.Find("EnemyUsedPile")!.Descendants().Where(node => node.Name == "UsedCard0" && node.Active)
            .Select(node => node.Require<UsedCardDisplay>().DisplayCardId).SingleOrDefault());
        Assert.Equal(opponentsCard, used);
    }

    /// <summary>The pointer keeps off what the player carries and where it goes: a card, or the Vigor on its way to the button.</summary>
    [Theory]
    [InlineData(240, tutorialManager.AttackCard)]
    [InlineData(110, "VigorMark")]
    public void ThePointerStepsAsideWhileThePlayerCarriesSomething(int talk, string carried)
    {
        var lesson = Begin(0);
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (talk, false));
        Player.TapOn(lesson);
        Player.WaitUntil(() => lesson.WaitsForOperation, "the guide's ask");
        box.Host.Step();
        var hand = Player.Find("PointerHand")!;
        Assert.True(Player.Read(() => hand.Active));
        var from = Player.Reach(Player.Find(carried))!.Value;
        Player.Do(() =>
        {
            World.Current.Input.Press(from);
            World.Current.Input.Move(from + new Vector2(0, 150));
        });
        box.Host.Run(0.5f);
        Assert.False(Player.Read(() => hand.Active));
        Player.Do(() => World.Current.Input.Release(from + new Vector2(0, 150)));
        box.Host.Run(0.5f);
        Assert.True(Player.Read(() => hand.Active));
    }

    /// <summary>
    /// The card that the guide asks for lies in front of the hand, and a card that she does not ask for goes back with the pointer
    /// showing the wanted card again from the start.
    /// </summary>
    [Fact]
    public void AnUnwantedCardGoesBackAndThePointerShowsTheWantedOneInFront()
    {
        var lesson = Begin(0);
        box.Host.Run(6);
        var (wanted, other) = Player.Read(() => (lesson[tutorialManager.FirstCard], lesson[tutorialManager.SecondCard]));
        Player.Do(() =>
        {
            wanted.Show();
            other.Show();
            (lesson.tutStep, lesson.isShowText) = (380, false);
        });
        Player.TapOn(lesson);
        Player.TapOn(lesson);
        Player.WaitUntil(() => lesson.WaitsForOperation, "the ask for the card");
        box.Host.Step();
        Assert.Equal(382, Player.Read(() => lesson.tutStep));
        Assert.True(Player.Read(() => wanted.SiblingIndex > other.SiblingIndex), "The wanted card lies behind the other one.");

        Player.Drag(Player.Reach(other)!.Value, LessonLayout.FieldCentre);
        box.Host.Step();
        var (hand, pointing) = Player.Read(() => (Stage.Find("PointerHand")!, lesson.Node.Descendants()
            .Select(node => node.Get<LessonPointer>()).OfType<LessonPointer>().Single().Pointing));
        Assert.Equal((382, false), Player.Read(() => (lesson.tutStep, other.IsDestroyed)));
        Assert.True(pointing is { } point && Player.Read(() => wanted.WorldBounds.Contains(point)), "The pointer shows another card.");
        Assert.True(Player.Read(() => Vector2.Distance(hand.WorldPosition, pointing!.Value)) < 40, "The pointer's gesture goes on from where it was.");
        Assert.True(Player.Read(() => wanted.SiblingIndex > other.SiblingIndex), "The card that came back lies over the wanted one.");
    }

    /// <summary>The loading veil lifts from a lesson only once the window has shown it whole, or at most after a while.</summary>
    [Theory]
    [InlineData(true, 0, 0.1f)]
    [InlineData(false, 1.5f, 0.6f)]
    public void TheVeilLiftsFromALessonShownWhole(bool whole, float stillVeiled, float then)
    {
        var shown = Player.Read(() => World.Current.Get<ShownFrame>());
        Player.Do(() =>
        {
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, 1);
            SceneManager.Instance.ChangeSceneToBeginnerTutorial();
        });
        Player.WaitUntil(() => Stage.Find<Lesson>() is { IsLive: true }, "the lesson");
        var veiled = () => Player.Read(() => SceneManager.Instance.LoadingControl!.handleCount > 0);
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.True(veiled(), "the veil over the lesson's first frames");
            Player.Do(() => (shown.Frame, shown.Whole) = (Time.Frame, false));
            box.Host.Step();
        }
        Player.Do(() => (shown.Frame, shown.Whole) = (Time.Frame, whole));
        box.Host.Run(stillVeiled);
        Assert.True(veiled());
        box.Host.Run(then);
        Assert.False(veiled());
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

    /// <summary>
    /// As in a battle, the Vigor carried onto the button of a basic action pays for it, and a card carried onto the button of
    /// 纏い pays for that: the lesson goes on as after the taps that the guide asks for, from either of their steps, also where
    /// the guide lights only the button and not yet the Vigor. Let go elsewhere, nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(0, 110, null, "VigorMark", "ForwardButton", 131)]
    [InlineData(0, 110, "ForwardButton", "VigorMark", "ForwardButton", 131)]
    [InlineData(0, 350, null, "VigorMark", "FallbackButton", 361)]
    [InlineData(0, 110, null, "VigorMark", "TurnEnd", 120)]
    [InlineData(1, 91, null, tutorialManager2.PaidCard, "PlusAuraButton", 93)]
    [InlineData(1, 91, "PlusAuraButton", tutorialManager2.PaidCard, "PlusAuraButton", 93)]
    [InlineData(1, 91, null, tutorialManager2.PaidCard, "TurnEnd", 92)]
    [InlineData(2, 170, "tutorialPelira", "PlayerVigor", "EscapeButton", 174)]
    [InlineData(3, 40, "tutorialPelira", "PlayerVigor", "PlusFlareButton", 44)]
    public void WhatTheBattleLetsBeCarriedOntoABasicActionPaysForItInALesson(int progress, int talk, string? tapped, string carried, string onto, int landsAt)
    {
        var lesson = Begin(progress);
        box.Host.Run(6);
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (talk, false));
        Player.TapOn(lesson);
        Player.WaitUntil(() => !lesson.isShowText, "the guide's text");
        if (tapped is not null) Player.Tap(tapped);

        var thing = Player.Find(carried)!;
        var vigor = Player.Find("PlayerVigor")!;
        var rest = Player.Read(() => vigor.WorldPosition);

        // The Vigor that the guide has not lit yet is taken where it lies, under the lesson's masks.
        if (thing == vigor) Player.Drag(rest, Player.Reach(onto)!.Value);
        else Player.Drag(thing, onto);
        var paid = landsAt is 131 or 361 or 93 or 174 or 44;
        Assert.Equal((landsAt, paid), Player.Read(() => (lesson.tutStep, lesson.isShowAnim)));
        box.Host.Run(0.5f);
        Assert.Equal(paid && carried == tutorialManager2.PaidCard, Player.Read(() => thing.IsDestroyed));
        Assert.Equal(rest, Player.Read(() => vigor.WorldPosition));
    }

    /// <summary>The Vigor carried in a lesson shows over the button that the guide lights for it, and pays when let go there.</summary>
    [Fact]
    public void TheVigorCarriedInALessonShowsOverTheLitButton()
    {
        var lesson = Begin(0);
        box.Host.Run(6);
        Player.Do(() => (lesson.tutStep, lesson.isShowText) = (110, false));
        Player.TapOn(lesson);
        Player.WaitUntil(() => !lesson.isShowText, "the guide's text");

        var (vigor, button) = Player.Read(() => (lesson.Find("PlayerVigor")!, lesson.Find("Forward")!));
        var rest = Player.Read(() => vigor.WorldPosition);
        var (from, to) = (Player.Reach(Player.Find("VigorMark"))!.Value, Player.Reach(Player.Find("ForwardButton"))!.Value);
        var input = Player.World.Input;
        input.Press(from);
        input.Move(Vector2.Lerp(from, to, 0.5f));
        input.Move(to);
        box.Host.Run(0.3f);

        var (token, face) = (Player.DrawnAt(Player.Read(() => vigor.Find("VigorNum"))!), Player.DrawnAt(button));
        Assert.True(face >= 0 && token > face, "The lit button hides the carried Vigor.");
        input.Release(to);
        box.Host.Run(0.5f);
        Assert.Equal((131, rest), Player.Read(() => (lesson.tutStep, vigor.WorldPosition)));
    }

    /// <summary>
    /// At home the guide comes with her first text typing itself, the manual's button marked; a tap brings the second text,
    /// and the next one ends the tutorial once.
    /// </summary>
    [Fact]
    public void TheClosingLessonSpeaksAsSheComesAndMarksTheManualSheSpeaksOf()
    {
        var ends = 0;
        var (home, manual) = Player.Read(() =>
        {
            var manual = Stage.Add(new Image().Named("HomeManual").Sized(150, 150).At(440, -170));
            var layout = Stage.Add(TutorialHomeLayout.Build(out var home));
            layout.Show();
            home.Play(() => ends++);
            return (home, manual);
        });
        box.Host.Run(0.5f);
        Assert.True(Player.Read(() => home.isShowText && home.text.Value.Length > 0));
        Player.WaitUntil(() => !home.isShowText, "the first text");
        Assert.Contains("こちらから", Player.Read(() => home.text.Value));
        Assert.True(Player.Read(() => home.manualMark.ActiveInHierarchy && home.manualMark.WorldBounds.Contains(manual.WorldPosition)));

        Player.Tap(LessonSteps.Aside);
        Player.WaitUntil(() => !home.isShowText, "the second text");
        Assert.Equal((2, false), Player.Read(() => (home.tutStep, home.manualMark.ActiveInHierarchy)));
        Assert.Equal(0, ends);
        Player.Tap(LessonSteps.Aside);
        Player.Tap(LessonSteps.Aside);
        Assert.Equal((1, TutorialHome.Finished), (ends, Player.Read(() => Preferences.GetInt(PreferenceKeys.BeginnerTutorial))));
    }

    /// <summary>At home as in the lessons, a tap pressed while the text is typed only hurries it, though it ends before the release.</summary>
    [Fact]
    public void ATapPressedWhileTheClosingLessonTypesLeavesTheTextUntilTheNextTap()
    {
        var home = Player.Read(() =>
        {
            var layout = Stage.Add(TutorialHomeLayout.Build(out var home));
            layout.Show();
            home.Play(() => { });
            return home;
        });
        box.Host.Run(0.5f);
        Player.Do(() => World.Current.Input.Press(LessonSteps.Aside));
        var first = Player.Read(() => home.tst.word);
        Player.WaitUntil(() => !home.isShowText, "the first text");
        Player.Do(() => World.Current.Input.Release(LessonSteps.Aside));
        box.Host.Run(0.5f);
        Assert.Equal((1, first), Player.Read(() => (home.tutStep, home.text.Value)));
        Player.Tap(LessonSteps.Aside);
        Assert.Equal(2, Player.Read(() => home.tutStep));
    }

    /// <summary>Each token move of the second lesson's board, taken by a step or not, sounds after its wait and leaves the step be.</summary>
    [Theory]
    [InlineData("Dust", "PlayerAura", 0)]
    [InlineData("Distance_3", "PlayerAura", 0.6f)]
    [InlineData("PlayerAura", "Distance_3", 0)]
    [InlineData("EnemyAura", "Dust", 0.2f)]
    [InlineData("PlayerLife", "PlayerFlare", 0.2f)]
    [InlineData("Dust", "Distance_2", 0)]
    public void ATokenMoveOfTheSecondLessonSoundsAfterItsWait(string from, string to, float wait)
    {
        var heard = new AudioRecorder();
        var lesson = Begin(1);
        var moves = () => Player.Read(() => heard.Played.Count(sound => sound.Name.Contains(GameData.CommonSEConfig.battle_token_move)));
        Player.Do(() =>
        {
            Speakers.Instance.Output = heard;
            CoroutineHub.GetInstance().StartRoutine(lesson.EffectGo(from, to));
        });
        if (wait > 0)
        {
            box.Host.Run(wait - 0.1f);
            Assert.Equal((0, true), (moves(), Player.Read(() => lesson.isShowAnim)));
        }
        box.Host.Run(0.2f);
        Assert.Equal((1, false, 0), (moves(), Player.Read(() => lesson.isShowAnim), Player.Read(() => lesson.tutStep)));
    }

    public void Dispose() => box.Dispose();

    /// <summary>
    /// While the guide talks, she stands beside every highlight, beside whatever the pointer shows, and beside the opponent's
    /// button of special cards.
    /// </summary>
    private static string? GuideCovers(Lesson lesson)
    {
        if (!lesson.tutorialPelira.ActiveInHierarchy) return null;
        var guide = Spotlight.Extent(lesson.tutorialPelira);
        var covered = lesson.Node.Descendants().Where(node => node.ActiveInHierarchy && node.Get<Spotlight>() is not null).ToList();
        if (lesson.WaitsForOperation && lesson.Hints[lesson.tutStep] is Hint.Tap tap && lesson.Find(tap.Target) is { } target)
            covered.Add(target);
        covered.AddRange(Stage.Find("EnemySideMenu")!.Children.Where(button => button.ActiveInHierarchy));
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
