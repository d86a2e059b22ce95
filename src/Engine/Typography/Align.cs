namespace Kelvoran.Engine.Typography;

/// <summary>Where content sits along an axis. Start is left, or top.</summary>
public enum Align { Center, Start, End }
