namespace Kelvoran.Client.Outgame;

/// <summary>A name with a figure at the right, over a bar that shows a share when it has one.</summary>
public class CountRow : Image
{
    public static readonly Vector2 RowSize = new(940, 84);

    private readonly ProgressBar share = new(RowSize.X - 80, 10);

    public CountRow(string name) : base(Art.Kit("plate"))
    {
        (Name, Size) = (name, RowSize);
        Add([
            nameText = new Text("", Theme.Name with { Size = 34, Align = Align.Start }).Sized(620, 60).At(-140, 6),
            countText = new Text("", Theme.Number with { Size = 38, Align = Align.End }).Sized(240, 60).At(320, 6),
            share.At(0, -30),
        ]);
    }

    protected Text nameText { get; }
    protected Text countText { get; }

    /// <param name="rate">From 0 to 1; null for a row that shows a count.</param>
    protected void Fill(string name, string count, float? rate)
    {
        nameText.Value = Caption.Inline(name);
        countText.Value = count;
        share.Active = rate is not null;
        share.Fill.FillAmount = rate ?? 0;
    }
}
