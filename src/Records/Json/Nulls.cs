namespace Kelvoran.Records;

/// <summary>What a reader does with a JSON null.</summary>
public enum Nulls
{
    /// <summary>A null makes a text, list or record absent; a null number or bool fails the read.</summary>
    Kept,

    /// <summary>A null leaves the member at its default.</summary>
    Skipped,
}
