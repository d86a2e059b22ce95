namespace Kelvoran.Client.Kit;

/// <summary>A scroll view of a given size with a gold bar.</summary>
public sealed class Scroller : ScrollView
{
    public Scroller(float width, float height, Node content, bool horizontal = false) : base(content, horizontal)
    {
        Size = new Vector2(width, height);
        BarColor = Theme.Gold.WithAlpha(0.7f);
    }
}
