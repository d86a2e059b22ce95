namespace Kelvoran.Records;

/// <summary>The same words in Japanese and in English.</summary>
public readonly record struct Phrase(string Japanese, string English)
{
    public static Phrase Empty => new("", "");

    public bool IsEmpty => Japanese.Length == 0;

    /// <summary>Both halves in the form of a caption.</summary>
    public string Caption => $"{Japanese}‖{English}";

    /// <summary>One after the other, with the space that English needs between them.</summary>
    public static Phrase operator +(Phrase a, Phrase b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : new(a.Japanese + b.Japanese, $"{a.English} {b.English}");
}
