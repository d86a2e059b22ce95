namespace Kelvoran.Client.Battle.Cards;

/// <summary>The cards of a dialog in centred rows, as large as their number allows.</summary>
internal sealed class CardShelf() : Column(Theme.Gap)
{
    private const float Width = 900;
    private const float LargestScale = 0.43f;

    public void Fill(IReadOnlyList<CardEntry> entries)
    {
        DestroyChildren();
        if (entries.Count == 0) return;
        var columns = entries.Count switch { <= 3 => entries.Count, <= 6 => 3, _ => 4 };
        var scale = Math.Min(LargestScale, (Width - Theme.Gap * (columns - 1)) / columns / CardLayout.Size.X);
        foreach (var row in entries.Chunk(columns))
            Add(new Row(Theme.Gap) { row.Select(entry => entry.Sized(CardLayout.Size * scale)) });
    }
}
