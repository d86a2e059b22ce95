namespace Kelvoran.Records;

/// <summary>One tip of the table "tips".</summary>
public sealed class TipsConfig
{
    public TipsType type;
    public string chibiChara = "";
    public string texts = "";
}
