/*
 * Computes where cards lie in the decks, hands and draw positions of both sides, as a position, a
 * turn and a scale. The fixed poses serve draws and the mulligan, while the functions derive a
 * pose from a card's index and, for hands, from the number of cards. Put applies a pose at once,
 * and Move glides a card to it.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Where a card lies in its area. The opponent's poses are meant for areas at half scale.</summary>
public readonly record struct CardPose(float X, float Y, float Rotation, float Scale)
{
    private const float HandScale = 0.23f;
    private const float EnemyHandScale = 0.4f;
    private const float Step = 63;

    public static readonly CardPose SecondDraw = new(176, -257, 0, 0.33f);
    public static readonly CardPose FirstOfTwoDraws = SecondDraw with { X = 6 };
    public static readonly CardPose EnemyFirstDraw = new(-594, 833, -180, EnemyHandScale);
    public static readonly CardPose EnemySecondDraw = EnemyFirstDraw with { X = -350 };

    public static readonly IReadOnlyList<CardPose> MulliganSlots =
        [new(-326, 133.5f, 0, 0.3f), new(-1, 133.5f, 0, 0.3f), new(328, 133.5f, 0, 0.3f)];

    /// <summary>Where the cards of the three mulligan slots enter the hand.</summary>
    public static readonly IReadOnlyList<CardPose> HandEntries =
        [new(135, -661, 11, HandScale), new(198, -658, 0, HandScale), new(276, -662, -11, HandScale)];

    public Vector2 Position => new(X, Y);

    /// <summary>
    /// Each card is shifted a little from the one below, so the pile looks thick: index 2 lies at
    /// (474, -229).
    /// </summary>
    public static CardPose Deck(int index) => new(471 + 1.5f * index, -235 + 3 * index, 22, 0.11f);

    public static CardPose EnemyDeck(int index) => new(-932 - 3 * index, 487 + 3 * index, -27, 0.22f);

    public static CardPose Hand(int index, int count) => Fan(index, count, oddTurn: 5);

    public static CardPose SpecialHand(int index, int count) => Fan(index, count, oddTurn: 15);

    public static CardPose EnemyHand(int index, int count)
    {
        var d = index - count / 2;
        var y = 1326 - 5 * Math.Abs(d);
        if (count % 2 == 1) return new(-404 - Step * d, y, -180 - 10 * d, EnemyHandScale);
        // An even hand has no middle card, so the two central ones get poses of their own and the
        // others step by 50: four cards lie at x -487, -437, -367 and -317.
        return d switch
        {
            0 => new(-367, 1326, -176.5f, EnemyHandScale),
            -1 => new(-437, 1326, -183.5f, EnemyHandScale),
            < 0 => new(-387 + 50 * d, y, -176 + 5 * d, EnemyHandScale),
            _ => new(-367 + 50 * d, y, -179 + 5 * d, EnemyHandScale),
        };
    }

    public Node Put(Node card) => card.At(Position).Rotated(Rotation).Scaled(Scale);

    /// <summary>
    /// Starts all three changes with the same duration and returns without waiting for them.
    /// </summary>
    public void Move(Node card, float seconds)
    {
        card.MoveTo(Position, seconds);
        card.RotateTo(Rotation, seconds);
        card.ScaleTo(Scale, seconds);
    }

    private static CardPose Fan(int index, int count, float oddTurn)
    {
        // Counts from the middle: three cards give -1, 0, 1, and four give -2, -1, 0, 1.
        var d = index - count / 2;
        var y = -658 - 2 * Math.Abs(d);
        if (count % 2 == 1) return new(198 + Step * d, y, -oddTurn * d, HandScale);

        var x = 220 + Step * d;
        // The half step keeps the turns of an even hand symmetric: four cards turn by 7.5, 3.5,
        // -3.5 and -7.5. Here oddTurn plays no part.
        return d is 0 or -1 ? new(x, -658, d == 0 ? -3.5f : 3.5f, HandScale) : new(x, y, -5 * d - 2.5f, HandScale);
    }
}
