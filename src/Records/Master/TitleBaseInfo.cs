namespace Kelvoran.Records;

/// <summary>One title of the table "title".</summary>
public sealed class TitleBaseInfo
{
    public enum Rare
    {
        Common,
        Uncommon,
        Rare,
        Legend,
    }

    public string degrees_ID = "";
    public string degrees_pannel = "";
    public Rare rare;
}
