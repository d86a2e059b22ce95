namespace Kelvoran.Engine.Assets;

/// <summary>A template that a bundle lists. Only its name travels: the game holds the code that builds it.</summary>
public sealed record TemplateAsset(string Name);
