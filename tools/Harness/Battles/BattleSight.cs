/*
 * Holds one compile-time constant, which dependent assemblies copy when they are built.
 */
namespace Kelvoran.Harness;

public static class BattleSight { public const float CounterLag = 1.5f; }
