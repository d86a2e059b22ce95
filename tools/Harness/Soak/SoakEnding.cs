namespace Kelvoran.Harness.Soak;

/// <summary>How a soak battle is meant to end: played out, given up by one side, or with one side letting its clocks run.</summary>
public enum SoakEnding { Played, Surrender, TimeLimits }
