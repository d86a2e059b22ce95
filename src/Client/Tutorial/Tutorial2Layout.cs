/*
 * Assembles the second lesson's nodes: a paid card, an action card and an attack card, the
 * turn-end button, the marks over the board, a damage prompt and the banners. One lesson object
 * ties them together, as the card drags, the turn-end button and the prompt's callback all lead
 * back to it. LessonLayout.Root receives the finished lists and returns the tree.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>Lesson 2's template over the tutorial scene's board.</summary>
public static class Tutorial2Layout
{
    /// <summary>
    /// Passed to Root as the text the lesson opens with, before the lists of nodes.
    /// </summary>
    private const string FirstText = "次は、守りと行動カードについて\nお教えしますね\n……少し、苦しい局面のようです\n";

    /// <summary>
    /// HandMark and ActionCardMark take their targets from the same constants that name the cards,
    /// so a renamed card stays matched with its mark. DefenceMark passes an empty first list and
    /// names Aura in the second, so it has a node to frame but no subject of its own.
    /// </summary>
    public static Node Build()
    {
        // Made before the lists because they capture its methods auraDeffButton and steEendTurn as
        // handlers.
        var lesson = new tutorialManager2();
        var typewriter = new tut_showtext2 { tm = lesson };
        return LessonLayout.Root("Tutorial2", lesson, typewriter, FirstText, LessonLayout.Upper,
            (LessonLayout.Upper, LessonLayout.Lower, LessonLayout.Upper),
            hand:
            [
                LessonLayout.HandCard(tutorialManager2.PaidCard, "pel_n1", 0, 1, new tut_cardrag2 { tm = lesson }),
                LessonLayout.HandCard(tutorialManager2.ActionCard, "pel_n5", 0, 2, new tut_cardrag2 { tm = lesson }).Hidden(),
                LessonLayout.HandCard(tutorialManager2.AttackCard, "pel_n2", 1, 2, new tut_cardrag2 { tm = lesson }).Hidden(),
                LessonLayout.TurnEnd(lesson.steEendTurn),
            ],
            board:
            [
                LessonLayout.Highlight("AuraMark", ["PlayerAuraCounter"]),
                LessonLayout.Highlight("PlusAuraButton", ["PlusAura"], tapped: true),
                LessonLayout.Highlight("DustMark", ["DustCounter"]),
                LessonLayout.Highlight("VigorMark", ["PlayerVigor"]),
                LessonLayout.Highlight("UsedPileMark", ["PlayerUsedButton"]),
                LessonLayout.Highlight("HandMark", [tutorialManager2.PaidCard]),
                LessonLayout.Zone("FieldMark", LessonLayout.Field),
                LessonLayout.Highlight("TurnEndMark", ["TurnEnd"]),
                LessonLayout.DamagePrompt("vas_n1", lesson.auraDeffButton),
                LessonLayout.Highlight("DefenceMark", [], ["Aura"]),
                LessonLayout.Highlight("ActionCardMark", [tutorialManager2.ActionCard]),
            ],
            banners:
            [
                LessonLayout.TurnBanner("OpponentTurn", players: false),
                LessonLayout.TurnBanner("PlayerTurn", players: true),
                LessonLayout.Result(),
            ]);
    }
}
