namespace Kelvoran.LocalServer.Battles;

/// <summary>What a battle is waiting for.</summary>
public enum Question
{
    /// <summary>The battle is over.</summary>
    None,
    Mulligan,

    /// <summary>A card, a basic action or the end of the main phase.</summary>
    Move,
    Attack,

    /// <summary>The defender's confirmation that an attack came to nothing.</summary>
    CancelledAttack,
    Fold,

    /// <summary>Whether to rebuild the deck, or a trap to play first.</summary>
    Rebuild,

    /// <summary>The rebuild that must follow a trap.</summary>
    ForcedRebuild,
    Draw,
    TurnEnd,

    /// <summary>The acknowledgement of the message that hands the seat its turn.</summary>
    TurnChange,
}
