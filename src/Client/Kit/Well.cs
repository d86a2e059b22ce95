namespace Kelvoran.Client.Kit;

/// <summary>A sunken ground for a list or a value.</summary>
public sealed class Well() : Image(Art.Kit("well"));
