using Kelvoran.LocalServer.Hub;

namespace Kelvoran.LocalServer.Matching;

/// <summary>One login on its way through matching and battles, or the computer that this login brings along.</summary>
/// <param name="login">The login token; for the computer, its owner's.</param>
internal sealed class Seat(string login, string accountId, bool isComputer, PushHub hub)
{
    private readonly Lock pushing = new();
    private HubConnection? connection;

    public string Login => login;

    public string AccountId => accountId;

    public bool IsComputer => isComputer;

    public DateTimeOffset LastHeard { get; set; }

    /// <summary>The pair that the seat waits with in a queue.</summary>
    public IReadOnlyList<string> Dazozu { get; set; } = [];

    /// <summary>The current match or, until the seat registers again, the last one.</summary>
    public Match? Match { get; set; }

    /// <summary>The match that a rematch would follow. It outlasts the registration for the rematch room.</summary>
    public Match? Previous { get; set; }

    public bool IsReachable => connection is { IsClosed: false };

    /// <summary>Sends further pushes to <paramref name="current"/>, with any that a lost connection never got.</summary>
    public void Follow(HubConnection current)
    {
        lock (pushing)
        {
            if (connection != current && Match is { IsOver: false })
                connection?.ForwardUnsent(current);
            connection = current;
        }
    }

    public void Push(string method, object argument)
    {
        lock (pushing)
        {
            if (connection is not null)
                hub.Push(connection, method, argument);
        }
    }
}
