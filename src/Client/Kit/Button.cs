/*
 * Letters the face of a tile, its tone choosing both the picture and the text style. The
 * constructor adds Text before it sets Tone, because the Tone setter writes Text.Style; setting
 * Tone later also replaces a style given to Text by hand.
 */
namespace Kelvoran.Client.Kit;

/// <summary>A lettered button. Its caption key is also its name.</summary>
public sealed class Button : Tile
{
    private static readonly Vector2 Margin = new(56, 24);
    private static readonly TextStyle OnLacquer = Theme.Strong with { GlossColor = Theme.Paper.WithAlpha(0.75f) };
    private static readonly TextStyle OnGold = Theme.Strong with { Color = Theme.Lacquer, GlossColor = Theme.Night, GlossFont = Font.GothicBold };

    public Button(string key, Action? clicked, Tone tone = Tone.Plain) : base(key, null, clicked)
    {
        Size = Theme.ButtonSize;
        Text = Face.Add(new Text(key.Length == 0 ? "" : Caption.Get(key), OnLacquer));
        Tone = tone;
    }

    public Text Text { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Face.Sprite = Art.Kit(value switch { Tone.Main => "button_main", Tone.Danger => "button_danger", _ => "button_plain" });
            Text.Style = value == Tone.Main ? OnGold : OnLacquer;
        }
    }

    protected override void Arrange()
    {
        base.Arrange();
        // At the usual 380 by 120 the caption gets 324 by 96.
        Text.Size = Size - Margin;
    }
}
