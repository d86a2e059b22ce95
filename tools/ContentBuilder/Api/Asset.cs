namespace Kelvoran.ContentBuilder.Api;

/// <summary>One unit of work and of caching: it makes some files of one bundle.</summary>
internal sealed record Asset(string Bundle, string Id, Func<IEnumerable<Origin>> Origins, Func<Dictionary<string, byte[]>> Make);
