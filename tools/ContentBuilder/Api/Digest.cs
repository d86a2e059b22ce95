/*
 * Hashes bytes, text or lines with SHA-256 and keeps the first 16 bytes, as 32 lowercase digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kelvoran.ContentBuilder.Api;

/// <summary>128-bit hashes as hexadecimal text.</summary>
internal static class Digest
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The newline keeps ["ab", "c"] apart from ["a", "bc"].
    /// </summary>
    public static string Of(IEnumerable<string> lines) => Of(string.Join('\n', lines));
}
