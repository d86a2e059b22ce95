namespace Kelvoran.ContentBuilder.Api;

/// <summary>Where an asset comes from: a name for error messages, and digests of all that it is made from.</summary>
internal sealed record Origin(string Name, List<string> Digests);
