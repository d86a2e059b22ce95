/*
 * Puts together the node tree of the first lesson: three cards and a turn-end button for the hand,
 * highlights over the board, a card showpiece, and the banners. Build makes one lesson object,
 * gives it to the parts that act on it, and hands everything to LessonLayout.Root. The highlights
 * refer to board nodes by name, so renaming a node in the scene beneath means changing the strings
 * here too.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>Lesson 1's template over the tutorial scene's board.</summary>
public static class Tutorial1Layout
{
    /// <summary>
    /// Goes to Root next to the typewriter. The line breaks are part of the string, so a reworded
    /// text needs its breaks placed again.
    /// </summary>
    private const string FirstText = "はじめまして、わたしはペリラ\nこれから、燐花決闘の戦い方を\nひとつずつお教えしますね！\n";

    /// <summary>
    /// The attack card starts visible as 0 of 1, while the other two are built hidden as 0 and 1 of
    /// 2, so both hands exist from the start. Forward and Fallback each have two highlights under
    /// separate names, and the one ending in Button is built with tapped set.
    /// </summary>
    public static Node Build()
    {
        // The cards' drags, the turn-end handler and VigorCarry must share this instance, since
        // the step they act on is its state.
        var lesson = new tutorialManager();
        // The closing lesson on the home screen uses this same typewriter type, but sets th where
        // this one sets tm.
        var typewriter = new tut_showtext { tm = lesson };
        return LessonLayout.Root("Tutorial1", lesson, typewriter, FirstText, LessonLayout.Upper,
            (LessonLayout.Upper, LessonLayout.Lower, LessonLayout.Lower),
            hand:
            [
                LessonLayout.HandCard(tutorialManager.AttackCard, "pel_n3", 0, 1, new tut_cardrag { tm = lesson }),
                LessonLayout.HandCard(tutorialManager.FirstCard, "pel_n1", 0, 2, new tut_cardrag { tm = lesson }).Hidden(),
                LessonLayout.HandCard(tutorialManager.SecondCard, "pel_n2", 1, 2, new tut_cardrag { tm = lesson }).Hidden(),
                LessonLayout.TurnEnd(lesson.step30endturn),
            ],
            board:
            [
                LessonLayout.Highlight("Tokens", ["PlayerToken"], ["PlayerAuraCounter", "PlayerLifeCounter", "PlayerFlareCounter"]),
                LessonLayout.Highlight("DistanceMark", ["FieldToken"], ["DistanceTrack", "DistanceCounter"]),
                LessonLayout.Highlight("ForwardMark", ["Forward"]),
                LessonLayout.Highlight("FallbackMark", ["Fallback"]),
                LessonLayout.Highlight("PlusAuraMark", ["PlusAura"]),
                LessonLayout.Highlight("PlusFlareMark", ["PlusFlare"]),
                LessonLayout.Highlight("VigorMark", ["PlayerVigor"], tapped: true).With(new VigorCarry(lesson)),
                LessonLayout.Highlight("ForwardButton", ["Forward"], tapped: true),
                LessonLayout.Highlight("FallbackButton", ["Fallback"], tapped: true),
                LessonLayout.Highlight("EnemyAuraMark", ["EnemyAuraCounter"]),
                LessonLayout.Highlight("EnemyLifeMark", ["EnemyLifeCounter"]),
                LessonLayout.Highlight("DustMark", ["DustCounter"]),
                LessonLayout.Highlight("TurnEndMark", ["TurnEnd"]),
                LessonLayout.Highlight("DeckMark", ["PlayerDeck", "PlayerDeckNum"]),
                LessonLayout.Showpiece("CardShowcase", "pel_n3",
                    LessonLayout.Mark("RangeMark", new Rect(-221, 206, 120, 84)),
                    LessonLayout.Mark("DamageMark", new Rect(-221, -304, 120, 196))),
            ],
            banners:
            [
                LessonLayout.TurnBanner("OpponentTurn", players: false),
                LessonLayout.TurnBanner("PlayerTurn", players: true),
                LessonLayout.Result(),
            ]);
    }
}
