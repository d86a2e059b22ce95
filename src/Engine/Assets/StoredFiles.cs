using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kelvoran.Engine.Assets;

/// <summary>Where in a zip file the data of each file stored without compression lies, read from its central directory.</summary>
internal static class StoredFiles
{
    private const uint EndSignature = 0x06054b50, EntrySignature = 0x02014b50, LocalSignature = 0x04034b50;
    private const int EndSize = 22, EntrySize = 46, LocalSize = 30;

    // The end record's comment is at most this long.
    private const int LongestComment = ushort.MaxValue;

    public static Dictionary<string, (long Offset, int Length)> Find(SafeFileHandle zip)
    {
        var length = RandomAccess.GetLength(zip);
        var tail = Read(zip, Math.Max(0, length - EndSize - LongestComment), (int)Math.Min(length, EndSize + LongestComment));
        var end = tail.AsSpan().LastIndexOf("PK\u0005\u0006"u8);
        if (end < 0 || tail.Length - end < EndSize || Uint(tail, end) != EndSignature)
            throw new InvalidDataException("no end of central directory");
        var (count, size, start) = (Ushort(tail, end + 10), Uint(tail, end + 12), Uint(tail, end + 16));
        if (start + size > length)
            throw new InvalidDataException("a central directory past the end");

        var directory = Read(zip, start, (int)size);
        var found = new Dictionary<string, (long, int)>(StringComparer.Ordinal);
        for (int i = 0, at = 0; i < count; i++)
        {
            if (directory.Length - at < EntrySize || Uint(directory, at) != EntrySignature)
                throw new InvalidDataException("a damaged central directory");
            var (method, stored, plain) = (Ushort(directory, at + 10), Uint(directory, at + 20), Uint(directory, at + 24));
            var (nameLength, extra, comment) = (Ushort(directory, at + 28), Ushort(directory, at + 30), Ushort(directory, at + 32));
            var local = Uint(directory, at + 42);
            if (directory.Length - at - EntrySize < nameLength)
                throw new InvalidDataException("a damaged central directory");
            var name = Encoding.UTF8.GetString(directory, at + EntrySize, nameLength);
            at += EntrySize + nameLength + extra + comment;
            if (method != 0 || stored != plain || plain > int.MaxValue)
                continue;
            var header = Read(zip, local, LocalSize);
            if (Uint(header, 0) != LocalSignature)
                throw new InvalidDataException($"{name} has no header");
            found[name] = (local + LocalSize + Ushort(header, 26) + Ushort(header, 28), (int)plain);
        }
        return found;
    }

    private static byte[] Read(SafeFileHandle zip, long offset, int count)
    {
        var bytes = new byte[count];
        if (RandomAccess.Read(zip, bytes, offset) < count)
            throw new InvalidDataException("the zip is cut short");
        return bytes;
    }

    private static uint Uint(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));

    private static int Ushort(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}
