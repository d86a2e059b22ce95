/*
 * Draws ids of 32 hex digits, which is 128 random bits, and compares presented ones in fixed time.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kelvoran.LocalServer;

/// <summary>Ids and tokens that cannot be guessed.</summary>
internal static class Secrets
{
    public static string Next() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>
    /// A null is compared as empty text, and texts of unequal length fail at once.
    /// </summary>
    public static bool Match(string expected, string? given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given ?? ""));
}
