namespace Kelvoran.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 0) : Lineup("Column", gap, horizontal: false);
