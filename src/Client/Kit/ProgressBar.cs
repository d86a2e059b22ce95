/*
 * Lays a gold pill on a dark one, 8 smaller each way, so a bar 28 high has a fill 20 high, empty
 * at first.
 */
namespace Kelvoran.Client.Kit;

/// <summary>A gold bar in a dark track. Set <c>Fill.FillAmount</c>.</summary>
public sealed class ProgressBar : Image
{
    private const float Inset = 8;

    public ProgressBar(float width, float height = 28) : base(Art.Kit("pill"), Theme.Lacquer)
    {
        Name = "ProgressBar";
        Size = new Vector2(width, height);
        Fill = Add(new Image(Art.Kit("pill"), Theme.Gold) { FillAmount = 0, Size = Size - new Vector2(Inset) });
    }

    public Image Fill { get; }
}
