namespace Kelvoran.Records;

/// <summary>The screen on which a tip is shown.</summary>
public enum TipsType
{
    Download,
    Loading,
}
