namespace Kelvoran.Content.Art.Cards;

/// <summary>A small mark on a card, drawn about its middle.</summary>
internal sealed record Badge(float Width, float Height, Action<SKCanvas> Draw)
{
    /// <summary>The same with a number on it, <paramref name="y"/> below the middle.</summary>
    public Badge Showing(string number, float y = 0) => this with
    {
        Draw = c =>
        {
            Draw(c);
            c.LetterCentred(number, 0, y + 24, 64, Fonts.GothicBold, SKColors.White, Width - 22);
        },
    };
}
