namespace Kelvoran.Client.Tutorial;

/// <summary>One side's counters at the start of a lesson.</summary>
public readonly record struct Position(int Life, int Aura, int Flare, int Vigor);
