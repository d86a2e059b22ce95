namespace Kelvoran.Engine.UI;

/// <summary>Where a partly filled image grows from. Clockwise starts at the top.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, Clockwise }
