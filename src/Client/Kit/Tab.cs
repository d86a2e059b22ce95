/*
 * Letters a choice plate and turns its caption gold while the tab is on.
 */
namespace Kelvoran.Client.Kit;

/// <summary>A lettered choice. Give several the same <see cref="Toggle.Group"/>.</summary>
public sealed class Tab : Choice
{
    public Tab(string key, Action chosen) : base(key, _ => chosen())
    {
        Size = new Vector2(300, 100);
        Text = Add(new Text(Caption.Get(key), Theme.Strong with { Size = 34 }));
    }

    public Text Text { get; }

    protected override void Arrange()
    {
        base.Arrange();
        // A tab of 300 by 100 leaves its caption 272 by 86.
        Text.Size = Size - new Vector2(Theme.Gap, Theme.SmallGap);
        Text.Color = IsOn ? Theme.Gold : Theme.Paper;
    }
}
