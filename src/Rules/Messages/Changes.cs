namespace Kelvoran.Rules.Messages;

/// <summary>Modifications and token moves that the seats have yet to be told.</summary>
public sealed class Changes
{
    public List<Modify> modifies { get; } = [];
    public List<TokenMove> tokenMoves { get; } = [];

    public bool IsEmpty => modifies.Count == 0 && tokenMoves.Count == 0;

    public static Changes Of(string item, params string[] values) => new() { modifies = { Modify.Of(item, values) } };

    /// <summary>Adds a move, unless no token moved.</summary>
    public Changes Move(string from, string to, int count, bool isDamage = false)
    {
        if (count > 0)
            tokenMoves.Add(new TokenMove { from = from, to = to, count = count, isDamage = isDamage });
        return this;
    }

    public Changes Add(Changes? more)
    {
        modifies.AddRange(more?.modifies ?? []);
        tokenMoves.AddRange(more?.tokenMoves ?? []);
        return this;
    }
}
