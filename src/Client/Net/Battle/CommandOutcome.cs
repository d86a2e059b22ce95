namespace Kelvoran.Client.Net;

/// <summary>How a battle command ended.</summary>
public enum CommandOutcome
{
    Accepted,

    /// <summary>The server understood and said no.</summary>
    Refused,

    /// <summary>No usable answer came, so the server may or may not have carried the command out.</summary>
    Lost,
}
