/*
 * Builds the fourth lesson's tree, about special cards: two drawn cards, one special card, and a
 * button that switches the hand by calling the lesson's special_card. The cards all start hidden.
 * One lesson object receives the drags, the switch, the turn end and the vigor carry, and Root
 * joins these with the highlights and banners.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>Lesson 4's template over the tutorial scene's board.</summary>
public static class Tutorial4Layout
{
    /// <summary>
    /// Three lines and a closing break, like the opening texts of the other lessons.
    /// </summary>
    private const string FirstText = "最後は、わたしたち決闘者の\n奥の手……“切札”について\nお教えしますね\n";

    /// <summary>
    /// The drawn cards are 0 and 1 of 2, but the special card is 0 of 1 and built with special set,
    /// as it belongs to a hand of its own. SpecialCardSwitch is made here and not by the scene, and
    /// SpecialMark finds it by that name, so the two strings must agree.
    /// </summary>
    public static Node Build()
    {
        // Created first, since the button and the drags need its methods and the object itself
        // while the lists are being built.
        var lesson = new tutorialManager4();
        var typewriter = new tut_showtext4 { tm = lesson };
        return LessonLayout.Root("Tutorial4", lesson, typewriter, FirstText, LessonLayout.Upper,
            (LessonLayout.Upper, LessonLayout.Lower, LessonLayout.Upper),
            hand:
            [
                LessonLayout.HandCard("DrawnA", "pel_n1", 0, 2, new tut_cardrag4 { tm = lesson }).Hidden(),
                LessonLayout.HandCard("DrawnB", "pel_n3", 1, 2, new tut_cardrag4 { tm = lesson }).Hidden(),
                LessonLayout.HandCard(tutorialManager4.SpecialCard, "pel_s4", 0, 1, new tut_cardrag4 { tm = lesson }, special: true)
                    .Hidden(),
                LessonLayout.TurnEnd(lesson.steEendTurn),
                new Button("SpecialCardSwitch", lesson.special_card).Sized(300, 100).At(Board.Player.HandSwitch),
            ],
            board:
            [
                LessonLayout.Highlight("SpecialMark", ["SpecialCardSwitch"]),
                LessonLayout.Highlight("FlareMark", ["PlayerFlareCounter"]),
                LessonLayout.Highlight("PlusFlareButton", ["PlusFlare"], tapped: true),
                LessonLayout.Highlight("LifeMark", ["PlayerLifeCounter"]),
                LessonLayout.Highlight("AuraMark", ["PlayerAuraCounter"]),
                LessonLayout.Highlight("VigorMark", ["PlayerVigor"], tapped: true).With(new VigorCarry(lesson)),
                LessonLayout.Highlight("TurnEndMark", ["TurnEnd"]),
                LessonLayout.Highlight("TraitMark", ["PlayerMegami"]),
                LessonLayout.Showpiece("ReactionShowcase", "pel_s2"),
            ],
            banners:
            [
                LessonLayout.TurnBanner("OpponentTurn", players: false),
                LessonLayout.TurnBanner("PlayerTurn", players: true),
                LessonLayout.Result(),
            ]);
    }
}
