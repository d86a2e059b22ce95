/*
 * Hands out a token per login and maps it back to its account, under one lock that keeps the two
 * dictionaries in step.
 */
using Kelvoran.LocalServer.Http;

namespace Kelvoran.LocalServer.Accounts;

/// <summary>The login tokens. They live in memory only, and an account's oldest gives way to its newest.</summary>
internal sealed class Sessions
{
    private const int TokensPerAccount = 8;

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> accountByToken = [];
    private readonly Dictionary<string, Queue<string>> tokensByAccount = [];

    public string Open(string accountId)
    {
        var token = Secrets.Next();
        lock (gate)
        {
            if (!tokensByAccount.TryGetValue(accountId, out var tokens))
                tokensByAccount[accountId] = tokens = [];
            // Tokens are added one at a time, so the queue never passes the limit: a ninth login
            // ends the first one's token.
            if (tokens.Count == TokensPerAccount)
                accountByToken.Remove(tokens.Dequeue());
            tokens.Enqueue(token);
            accountByToken[token] = accountId;
        }
        return token;
    }

    /// <summary>
    /// Never returns null: a missing or unknown token is refused by an exception.
    /// </summary>
    public string AccountId(string? token)
    {
        lock (gate)
            return accountByToken.GetValueOrDefault(token ?? "") ?? throw Refusal.BadToken();
    }
}
