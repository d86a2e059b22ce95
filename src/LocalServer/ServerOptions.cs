using System.Net;

namespace Kelvoran.LocalServer;

/// <summary>Everything that one <see cref="GameServer"/> is started with.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the account database; made when it is missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The built content: the folders "server" and "pages".</summary>
    public required string ContentDirectory { get; init; }

    /// <summary>The constant that signs login and account creation.</summary>
    public required string Certification { get; init; }

    /// <summary>A folder of master tables to play by, in place of the content's table archive.</summary>
    public string? TablesDirectory { get; init; }

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>Decides when a silent seat counts as gone and when abandoned rooms and battles are dropped.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes seats and shuffles repeat. Ids and tokens stay unguessable.</summary>
    public int? Seed { get; init; }

    /// <summary>Receives the server's own failures, from any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
