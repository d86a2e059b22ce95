namespace Kelvoran.Client.Battle.Core;

/// <summary>Where the turn stands, as the server announced it.</summary>
public enum GameplayPhase { None, Start, Main, End, EnemyTurn }
