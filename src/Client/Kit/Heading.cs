namespace Kelvoran.Client.Kit;

/// <summary>The title of a panel, over a gold rule.</summary>
public sealed class Heading : Column
{
    public Heading(string key) : base(Theme.SmallGap)
    {
        Name = "Heading";
        Text = Add(new Text(key.Length == 0 ? "" : Caption.Get(key), Theme.Title).Sized(Theme.DialogWidth, 0));
        Add(new Rule());
    }

    public Text Text { get; }
}
