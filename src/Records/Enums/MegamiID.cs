namespace Kelvoran.Records;

/// <summary>The Dazozu. Their three-letter codes come from the item table.</summary>
public enum MegamiID
{
    None = -1,
    Pelira,
    Dovra,
    Vaskel,
    Ilvane,
    Grena,
    Tamsel,
    Borvik,
    Ludmar,
    Rovena,
    Zethra,
    Nimora,
    Quilla,
    Fenwa,
    Soveni,
}
