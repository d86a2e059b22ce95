namespace Kelvoran.Engine.UI;

/// <summary>Children from left to right.</summary>
public class Row(float gap = 0) : Lineup("Row", gap, horizontal: true);
