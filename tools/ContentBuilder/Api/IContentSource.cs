namespace Kelvoran.ContentBuilder.Api;

/// <summary>Code under content/ that supplies assets. Every class that implements this is found and run by itself.</summary>
public interface IContentSource
{
    /// <summary>Names the assets. The work belongs in the callbacks, which run in parallel and only on a cache miss.</summary>
    void Register(ContentRegistry content);
}
