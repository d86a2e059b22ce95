namespace Kelvoran.Rules.Messages;

/// <summary>The kinds of turn, which travel by name.</summary>
public enum S2CTurnType
{
    Start,
    Main,
    End,
    EnemyTurn,
}
