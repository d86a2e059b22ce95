namespace Kelvoran.LocalServer.Battles;

/// <summary>A kind of reply or main-game message, and what the client does with the changes in it.</summary>
/// <param name="Code">The type code of a message; null for a reply.</param>
/// <param name="Takes">The token moves that it may carry; null when it carries no changes at all.</param>
/// <param name="MovesFirst">The client applies the token moves before the modifications.</param>
internal sealed record Carrier(string? Code, Predicate<TokenMove>? Takes = null, bool MovesFirst = false, bool HasVigor = false)
{
    public static readonly Carrier PlayReply = new(null, Any, HasVigor: true);
    public static readonly Carrier ReactionReply = new(null, Any);
    public static readonly Carrier BasicActionReply = new(null, Any);
    public static readonly Carrier DamageReply = new(null, Damage, MovesFirst: true);
    public static readonly Carrier StartPhaseReply = new(null, Any, MovesFirst: true);
    public static readonly Carrier BareReply = new(Code: null);

    public static readonly Carrier RivalBasicAction = new("0", Any, HasVigor: true);
    public static readonly Carrier RivalCard = new("1", Painless, HasVigor: true);
    public static readonly Carrier Trigger = new("2");
    public static readonly Carrier RivalAnswered = new("3", Damage, MovesFirst: true, HasVigor: true);
    public static readonly Carrier RivalFold = new("4");
    public static readonly Carrier RivalTurnEnd = new("5");
    public static readonly Carrier Update = new("6x", Any, HasVigor: true);
    public static readonly Carrier MainPhase = new("7");
    public static readonly Carrier StartPhase = new("8", Any, HasVigor: true);
    public static readonly Carrier RivalRebuild = new("10", Any, MovesFirst: true);
    public static readonly Carrier RivalDraw = new("11", Any, HasVigor: true);
    public static readonly Carrier Result = new("99");

    private static bool Any(TokenMove move) => true;

    // These carriers show every move as damage, so they get only damage, or moves on which it makes no difference.
    private static bool Damage(TokenMove move) => move.isDamage || move.from!.Contains("FieldCard");

    private static bool Painless(TokenMove move) => !move.from!.EndsWith("Aura") && !move.from.EndsWith("Life");
}
