/*
 * Keeps each account as one row of JSON, with its rank points copied to a column of their own. All
 * access goes through one lazily opened connection under one lock. Find and Save handle single
 * rows; Change and Record wrap them in a transaction, so that a read and the write based on it
 * cannot be split by another thread. Run is the shared path for queries and must be called with
 * the lock held.
 */
using Microsoft.Data.Sqlite;

namespace Kelvoran.LocalServer.Accounts;

/// <summary>The accounts, in SQLite. A change is on disk before its call returns.</summary>
internal sealed class AccountStore(string path) : IDisposable
{
    /// <summary>
    /// Run at each opening, so each statement must be harmless to repeat. The index serves the
    /// count in Ranking.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, rank_value INTEGER NOT NULL, account TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS accounts_by_rank ON accounts (rank_value);
        """;

    /// <summary>
    /// Reentrant, which the code relies on: Change and Record hold it while Find and Save take it
    /// again.
    /// </summary>
    private readonly Lock gate = new();
    private SqliteConnection? database;
    /// <summary>
    /// Checked in Open, so that a first use after Dispose does not open the database.
    /// </summary>
    private bool disposed;

    // Opened by the first request, so that it does not delay the game's start.
    private SqliteConnection Database => database ??= Open();

    public Account? Find(string? id)
    {
        lock (gate)
            return RecordJson.Read<Account>((string?)Run("SELECT account FROM accounts WHERE id = $0", id ?? ""));
    }

    public Account Get(string id) => Find(id) ?? throw new InvalidDataException("A logged-in account cannot be read.");

    public void Save(Account account)
    {
        lock (gate)
        {
            // Replaces the whole row. The values follow the column order of the schema, and
            // rank_value must match the account's RankValue or the rankings go wrong.
            Run("INSERT OR REPLACE INTO accounts VALUES ($0, $1, $2)",
                account.Profile.Id!, account.RankValue, RecordJson.WriteSparse(account));
        }
    }

    /// <summary>Reads, changes and stores one account. A change that throws stores nothing.</summary>
    public Account Change(string id, Action<Account> change) => InTransaction(() =>
    {
        var account = Get(id);
        change(account);
        Save(account);
        return account;
    });

    /// <summary>Stores all sides of a battle at once, and gives each one's standing before and after.</summary>
    public List<BattleResultDTO> Record(IReadOnlyList<BattleRecord> sides, MasterTables tables) => InTransaction(() =>
    {
        // ToList makes these reads happen now. Left lazy, they would run after the saves below and
        // report the new standing as the old.
        var results = sides.Select(side => Get(side.AccountId)).Select(before => new BattleResultDTO
        {
            OriginRankWinCombo = before.Profile.CurrentWinCombo,
            OriginRankLevel = before.Profile.RankLevel,
            OriginRankValue = before.RankValue,
            OriginMonthRanking = Ranking(before),
        }).ToList();
        var changed = sides.Select(side =>
        {
            var account = Get(side.AccountId);
            Standing.Apply(account, side, tables);
            Save(account);
            return account;
        }).ToList();
        // Waits until all sides are saved, so that each new ranking counts the other sides' new
        // points too.
        foreach (var (result, after) in results.Zip(changed))
        {
            result.NewRankWinCombo = after.Profile.CurrentWinCombo;
            result.NewRankLevel = after.Profile.RankLevel;
            result.NewRankValue = after.RankValue;
            result.NewMonthRanking = Ranking(after);
        }
        return results;
    });

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            database?.Dispose();
        }
    }

    /// <summary>
    /// One more than the number of accounts with more points, so equals share a place: 12, 10, 10
    /// and 7 points rank 1, 2, 2 and 4. The count covers all stored accounts, with no limit by
    /// month.
    /// </summary>
    private long Ranking(Account account) =>
        1 + (long)Run("SELECT COUNT(*) FROM accounts WHERE rank_value > $0", account.RankValue)!;

    private T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            // If work throws, leaving the scope without Commit rolls back. Work must not call
            // Change or Record: the lock would let it in, but SQLite transactions opened this way
            // do not nest.
            using var transaction = Database.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>
    /// Binds the values as $0, $1 and so on, and returns the first column of the first row, or null
    /// when there is no row.
    /// </summary>
    private object? Run(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Database.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command.ExecuteScalar();
    }

    private SqliteConnection Open()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            // The field is still unset here, so the next call tries to open again.
            opened.Dispose();
            throw;
        }
    }
}
