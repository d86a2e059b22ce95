/*
 * Builds the opening-hand panel and wires its nodes into one MulliganController, which shows and
 * hides them as the choice goes on. MulliganCards starts empty, and the controller looks up the
 * dealt cards by the path MulliganCards/MulliganCard{slot}, so that name must not change alone.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>The mulligan panel. The cards themselves are dealt into it from the deck.</summary>
public static class MulliganLayout
{
    /// <summary>
    /// One button is made per entry, and InitMulligan deals a card for each button, so it needs at
    /// least three codes.
    /// </summary>
    private static readonly Vector2[] Slots = [new(-326, 133.5f), new(-1, 133.5f), new(328, 133.5f)];

    public static Node Build()
    {
        var mulligan = new MulliganController();
        // The index ties the button to its card: a click passes it to MulliganOnclick, which marks
        // that slot.
        mulligan.MulliganObject = [.. Slots.Select((at, i) => new MulliganSlot(i, () => mulligan.MulliganOnclick(i)).At(at).Hidden())];
        var clock = TimeLimitLayout.Shadow(632).At(0, -450).Hidden();
        mulligan.Clock = clock;
        return new Node("Mulligan")
        {
            new Node("mulligan_bg")
            {
                new Veil(),
                new Image(Art.Kit("panel")).Sized(1060, 1200).At(0, 70),
                new Heading("MulliganTitle").At(0, 560),
                new Label("MulliganHint").At(0, 425),
            }.Hidden().As(out mulligan.Backdrop),
            new Node("MulliganCards"),
            mulligan.MulliganObject,
            (mulligan.Finish = new Button("MulliganFinish", mulligan.MulliganChange, Tone.Main) { Sound = null }
                .Named("mulligan_finish").At(0, -270).Hidden()),
            (mulligan.Waiting = new Node("WaitingNote")
            {
                new Rule().Sized(560, 20).At(0, 78),
                new Image(Art.Kit("pill"), Theme.Lacquer.WithAlpha(0.55f)).Sized(620, 104),
                new Label("MulliganWaiting"),
            }.At(0, -300).Hidden()),
            clock,
            mulligan,
        };
    }
}
