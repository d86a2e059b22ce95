namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The places of the board at which effects play.</summary>
public sealed class EffectAnchorController : Singleton<EffectAnchorController>
{
    // Around a Life or Aura counter, seen from the player's side: larger effects start nearer the middle of the board.
    private static readonly Vector2[] HitOffsets = [new(0, 0), new(0, 30), new(0, 90), new(0, -20), new(0, 40)];

    /// <summary>Without a board, a bare one: every anchor reads as absent.</summary>
    public static new EffectAnchorController Instance => ExistingOrBare(() => new EffectAnchorController { bare = true });

    private bool bare;

    /// <summary>An anchor on the screen, or (0, 0) for one that does not exist.</summary>
    public Vector2 GetEffectPos(string? Type, int id = 0) => bare ? Vector2.Zero : Type switch
    {
        "CenterOfScreen" => Board.Center,
        "Dust" => Board.DustCounter,
        "Distance" when id is >= 0 and < Board.DistanceSlots => Board.DistanceSlot(id),
        "PlayerLife" => Board.Player.Life + Offset(id),
        "PlayerAura" => Board.Player.Aura + Offset(id),
        "PlayerFlare" => Board.Player.Flare,
        "EnemyLife" => Board.Enemy.Life - Offset(id),
        "EnemyAura" => Board.Enemy.Aura - Offset(id),
        "EnemyFlare" => Board.Enemy.Flare,
        _ => Vector2.Zero,
    };

    private static Vector2 Offset(int id) => HitOffsets.ElementAtOrDefault(id);
}
