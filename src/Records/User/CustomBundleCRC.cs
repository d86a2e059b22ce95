namespace Kelvoran.Records;

/// <summary>One asset bundle of the current release.</summary>
public sealed class CustomBundleCRC
{
    public string? name { get; set; }
    public uint crc { get; set; }
    public int size { get; set; }
}
