namespace Kelvoran.Engine.Assets;

/// <summary>A text in a bundle, such as a table or the JSON of a particle effect.</summary>
public sealed record TextAsset(string Name, string Text);
