namespace Kelvoran.Harness.Soak;

/// <summary>How a soak battle is meant to end: played out, given up, or with one side letting its clocks run out.</summary>
public enum SoakEnding { Played, Surrender, TimeLimits }
