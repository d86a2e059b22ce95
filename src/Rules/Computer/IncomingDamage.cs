namespace Kelvoran.Rules.Computer;

/// <summary>An attack on the computer. A damage of -1 or -2 cannot be chosen.</summary>
public readonly record struct IncomingDamage(CardBaseInfo Card, int Aura, int Life, bool Escapable, bool Both = false);
