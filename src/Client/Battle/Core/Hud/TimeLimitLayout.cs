namespace Kelvoran.Client.Battle.Core;

/// <summary>The two looks of a time limit. In both, the time that has passed eats away what is lit.</summary>
public static class TimeLimitLayout
{
    private const float DialSize = 170;
    private const float BarHeight = 20;
    private const float MarkRoom = 48;
    private const float MarkSize = 48;
    private const float PlateRoom = 80;

    private static readonly Color Spent = Color.Lerp(Theme.Night, Theme.Dust, 0.15f);

    /// <summary>A round clock for the board. It is opaque, so the opponent's can lie over the player's.</summary>
    public static Node Dial(bool isEnemy)
    {
        var clock = new TimeLimitController();
        var lit = isEnemy ? Theme.Vermilion : Theme.Gold;
        return new Node(isEnemy ? "EnemyTimeLimit" : "TimeLimit")
        {
            Disc(Theme.Lacquer, DialSize),
            Disc(lit, DialSize - 12),
            (clock.timeBarImage = Disc(Spent, DialSize - 10).With(spent => (spent.FillMode, spent.FillAmount) = (FillMode.Clockwise, 0))),
            Disc(Theme.Lacquer, DialSize - 38),
            (clock.idleMark = new Node("Idle")
            {
                new Image(Art.Kit("icon_clock"), lit).Sized(40, 40).At(0, 32),
                new Label(isEnemy ? "TimeLimitEnemy" : "TimeLimitOwn", Theme.Tag with { Size = 23, GlossSize = 17 }).At(0, -18),
            }),
            (clock.countDownText = new Text("", Theme.Number with { Size = 76, Color = isEnemy ? Theme.Paper : Theme.Life })),
            clock,
        };
    }

    public static Node Bar(float width)
    {
        var clock = new TimeLimitController();
        var mark = new Vector2(-width / 2 - MarkRoom, 0);
        return new Node("TimeLimit")
        {
            new Image(Art.Kit("pill"), Theme.Gold).Sized(width, BarHeight),
            (clock.timeBarImage = new Image(Art.Kit("pill"), Spent) { FillMode = FillMode.FromRight, FillAmount = 0 }.Sized(width, BarHeight)),
            (clock.idleMark = new Image(Art.Kit("icon_clock"), Theme.Gold).Sized(MarkSize, MarkSize).At(mark)),
            (clock.countDownText = new Text("", Theme.Number with { Color = Theme.Life }).At(mark)),
            clock,
        };
    }

    /// <summary>
    /// A bar that shows the player's battle clock on a dialog, as wide as the dialog's text. Over the board it needs a
    /// plate of its own to be read.
    /// </summary>
    public static Node Shadow(float width = Theme.DialogWidth, bool plated = false)
    {
        // The bar's mark stands to its left, so the pair is centred as one.
        var room = MarkRoom + MarkSize / 2;
        var bar = Bar(width - room).At(room / 2, 0);
        var shadow = new Node("TimeLeft") { bar, new ClockShadow(bar.Require<TimeLimitController>()) }.Sized(width, MarkSize);
        if (plated) shadow.Add(new Image(Art.Kit("pill"), Theme.Lacquer.WithAlpha(0.9f)).Sized(width + PlateRoom, MarkSize + PlateRoom / 2)).SiblingIndex = 0;
        return shadow;
    }

    private static Image Disc(Color color, float size) => new Image(Art.Kit("disc"), color).Sized(size, size);
}
