/*
 * Hashes texts or bytes into hexadecimal text; Login and AddUser fix which fields go in and in
 * what order.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kelvoran.Records;

/// <summary>The lowercase hexadecimal SHA-256 that signs requests and identifies the master-data archive.</summary>
public static class Signature
{
    /// <summary>
    /// The invariant culture keeps the number's text, and so the hash, independent of regional
    /// settings.
    /// </summary>
    public static string Login(string? id, string? userName, int location, string certification) =>
        Of(id, userName, location.ToString(CultureInfo.InvariantCulture), certification);

    public static string AddUser(string? userName, string? location, string certification) =>
        Of(userName, location, certification);

    /// <summary>
    /// Texts are joined in the given order with nothing between them, and null adds nothing; a
    /// matching hash needs the same order.
    /// </summary>
    public static string Of(params IEnumerable<string?> texts) => Of(Encoding.UTF8.GetBytes(string.Concat(texts)));

    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
