namespace Kelvoran.Engine.Net;

/// <summary>The wire under a hub connection. It stays connected, reconnecting as needed, until it is disposed.</summary>
public interface IHubTransport : IDisposable
{
    /// <summary>Starts connecting and returns at once. The first outcome must be reported, as a connection or an error.</summary>
    void Open(string url, string hub, IHubListener listener);
}
