/*
 * Builds the hidden node that BattleNotice shows and fades, and hands the component out so that
 * the caller can reach Flash.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>The notice: a plate with its words, and a clock when time has run out.</summary>
public static class BattleNoticeLayout
{
    /// <summary>
    /// The clock, centred at -200, ends at -174; the 390 wide words start at -165 once Flash has
    /// moved them 30 to the right.
    /// </summary>
    private const float Width = 520;
    private const float Height = 110;

    public static Node Build(out BattleNotice notice)
    {
        var shown = notice = new BattleNotice();
        return new Canvas("Notices", Layers.Overlay - 1)
        {
            new Node("BattleNotice")
            {
                (shown.Plate = new Image(Art.Kit("pill")).Sized(Width, Height)),
                (shown.Clock = new Image(Art.Kit("icon_clock"), Theme.Paper).Sized(52, 52).At(-Width / 2 + 60, 0)),
                (shown.Words = new Text("", Theme.Outlined(Theme.Strong with { Size = 40, GlossSize = 22, GlossColor = null }))
                    .Sized(Width - 130, Height - 10)),
                shown,
            }.Hidden(),
        }.With(canvas => canvas.BlocksRaycasts = false);
    }
}
