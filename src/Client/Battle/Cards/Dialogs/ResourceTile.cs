namespace Kelvoran.Client.Battle.Cards;

/// <summary>A large button for one kind of token: how many it would cost, and how many would be left.</summary>
public sealed class ResourceTile : Tile
{
    private const float Wide = 390;

    private readonly Image outline;
    private readonly Text outcome = new("", Theme.Small with { Wraps = false });

    /// <param name="name">Names the node and, after "Resource", the caption.</param>
    /// <param name="crystal">A sprite of the atlas "Tokens".</param>
    public ResourceTile(string name, string crystal, Color color, Action clicked, string? caption = null)
        : base(name, Art.Kit("plate"), clicked)
    {
        Size = new Vector2(Wide, 280);
        Face.Add([
            outline = new Image(Art.Kit("outline"), color).Sized(Size),
            new Label(caption ?? $"Resource{name}", Theme.Strong with { Color = color, Size = 38 }).Sized(Wide - 40, 80)
                .At(0, 84),
            new Image(Art.Common("Tokens", crystal)).At(-52, -8).Scaled(1.3f),
            Number = new Text("", Theme.Number with { Size = 96, Color = Color.White }).At(36, -8),
            outcome.Sized(Wide - 40, 64).At(0, -96),
        ]);
    }

    public Text Number { get; }

    /// <param name="cost">Null when this resource has no part in the question.</param>
    public void ShowCost(int? cost, int held) => ShowCost(cost, cost is { } lost ? Left(held, lost) : "");

    /// <summary>Shows a cost, and under it what paying it would do.</summary>
    public void ShowCost(int? cost, string outcome)
    {
        Number.Value = cost is null ? "-" : $"{cost}";
        this.outcome.Value = outcome;
    }

    /// <summary>How many are held, and how many would be left once the cost is paid as far as they reach.</summary>
    public static string Left(int held, int lost) => Caption.Get("ResourceLeft", [$"{held}", $"{Math.Max(0, held - lost)}"]);

    // The numbers still matter on a tile that cannot be pressed, so it is not dimmed as far as a button.
    protected override void ShowState(ControlState state)
    {
        base.ShowState(state);
        Face.Alpha = state == ControlState.Disabled ? 0.8f : 1;
        outline.Alpha = state == ControlState.Disabled ? 0.15f : 1;
    }
}
