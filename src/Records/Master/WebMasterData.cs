namespace Kelvoran.Records;

/// <summary>A table as it travels over the web: its path and its text.</summary>
public sealed class WebMasterData
{
    public string path = "";
    public string data = "";
}
