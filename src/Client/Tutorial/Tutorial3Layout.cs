/*
 * Builds the third lesson's tree around a full-power card and the Escape action. All three hand
 * cards begin hidden, so the hand shows just the turn-end button until the lesson reveals them.
 * The drags, the turn-end handler and VigorCarry share one lesson object, and the highlights find
 * their targets by node name.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>Lesson 3's template over the tutorial scene's board.</summary>
public static class Tutorial3Layout
{
    /// <summary>
    /// The full-width quotation marks are part of the shown text and need no escaping in the C#
    /// string.
    /// </summary>
    private const string FirstText = "今回は、“達人の間合”と\n“全力”のカードについて\nお教えしますね\n";

    /// <summary>
    /// The cards are numbered 0, 1 and 2 of 3, which puts the full-power card between DrawnA and
    /// DrawnB. EscapeMark and EscapeButton both name the scene's Escape node, which starts inactive
    /// there, unlike the other basic actions.
    /// </summary>
    public static Node Build()
    {
        // Its steEendTurn is bound to the turn-end button below, so the button acts on this very
        // lesson.
        var lesson = new tutorialManager3();
        var typewriter = new tut_showtext3 { tm = lesson };
        return LessonLayout.Root("Tutorial3", lesson, typewriter, FirstText, LessonLayout.Upper,
            (LessonLayout.Upper, LessonLayout.Upper, LessonLayout.Upper),
            hand:
            [
                LessonLayout.HandCard("DrawnA", "pel_n1", 0, 3, new tut_cardrag3 { tm = lesson }).Hidden(),
                LessonLayout.HandCard(tutorialManager3.FullPowerCard, "pel_n4", 1, 3, new tut_cardrag3 { tm = lesson }).Hidden(),
                LessonLayout.HandCard("DrawnB", "pel_n3", 2, 3, new tut_cardrag3 { tm = lesson }).Hidden(),
                LessonLayout.TurnEnd(lesson.steEendTurn),
            ],
            board:
            [
                LessonLayout.Highlight("MasterMark", ["MasterDistance"]),
                LessonLayout.Highlight("EscapeMark", ["Escape"]),
                LessonLayout.Highlight("DustMark", ["DustCounter"]),
                LessonLayout.Highlight("DistanceMark", ["FieldToken"], ["DistanceTrack", "DistanceCounter"]),
                LessonLayout.Highlight("FullPowerMark", [tutorialManager3.FullPowerCard]),
                LessonLayout.Showpiece("FullPowerShowcase", "pel_n4"),
                LessonLayout.Highlight("EscapeButton", ["Escape"], tapped: true),
                LessonLayout.Highlight("VigorMark", ["PlayerVigor"], tapped: true).With(new VigorCarry(lesson)),
                LessonLayout.Highlight("TurnEndMark", ["TurnEnd"]),
            ],
            banners:
            [
                LessonLayout.TurnBanner("OpponentTurn", players: false),
                LessonLayout.TurnBanner("PlayerTurn", players: true),
                LessonLayout.Result(),
            ]);
    }
}
