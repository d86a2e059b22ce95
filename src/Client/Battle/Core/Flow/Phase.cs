namespace Kelvoran.Client.Battle.Core;

/// <summary>What the player may do right now.</summary>
public enum Phase
{
    None,
    Start,
    Main,
    End,
    EnemyTurn,

    /// <summary>The player must take an attack's damage or react to it.</summary>
    MyDamageHandle,

    /// <summary>The player must answer the server with a picker.</summary>
    MyTriggerHandle,

    /// <summary>The opponent is answering the player's card.</summary>
    EnemyDamageHandle,

    /// <summary>A full-power card was played; only the turn end remains.</summary>
    AfterFullPower,

    WaitingForServer,
}
