namespace Kelvoran.Harness.Soak;

/// <summary>How a soak battle is met.</summary>
public enum SoakKind { Random, Rank, Room, Computer }
