namespace Kelvoran.Client.Kit;

/// <summary>The game's colours, text styles and spacing.</summary>
public static class Theme
{
    public const float SmallGap = 14;
    public const float Gap = 28;
    public const float Padding = 56;

    /// <summary>The width of a dialog's content.</summary>
    public const float DialogWidth = 820;

    public static readonly Vector2 ButtonSize = new(380, 120);

    public static readonly Color Night = Color.Hex(0x141A33);
    public static readonly Color Lacquer = Color.Hex(0x0C0D14);
    public static readonly Color Paper = Color.Hex(0xF3EAD6);
    public static readonly Color Muted = Color.Hex(0xB9B6C4);
    public static readonly Color Gold = Color.Hex(0xD9B25F);
    public static readonly Color Vermilion = Color.Hex(0xE0503A);
    public static readonly Color Jade = Color.Hex(0x6FE0A0);
    public static readonly Color Life = Color.Hex(0xFF7A62);
    public static readonly Color Aura = Color.Hex(0x6FD6E8);
    public static readonly Color Flare = Color.Hex(0xF2A93B);
    public static readonly Color Distance = Color.Hex(0xE8E4FF);
    public static readonly Color Dust = Color.Hex(0x8A8FA3);

    /// <summary>Laid over whatever a dialog covers.</summary>
    public static readonly Color Veil = Lacquer.WithAlpha(0.74f);

    public static readonly TextStyle Body = new(Font.Gothic, 36, Paper) { GlossSize = 27, GlossColor = Muted, LineHeight = 1.4f };
    public static readonly TextStyle BodyLeft = Body with { Align = Align.Start };
    public static readonly TextStyle Small = Body with { Size = 28, GlossSize = 22, LineHeight = 1.25f };
    public static readonly TextStyle Strong = Body with { Font = Font.GothicBold, Size = 40, GlossSize = 23, LineHeight = 1.2f, Wraps = false };
    public static readonly TextStyle Title = Strong with { Font = Font.Mincho, Size = 56, GlossSize = 26, GlossColor = Gold };

    /// <summary>For banners across the screen.</summary>
    public static readonly TextStyle Banner = Outlined(Title with { Size = 96, GlossSize = 38 });

    /// <summary>A short label that lies on artwork.</summary>
    public static readonly TextStyle Tag = Outlined(Strong with { Size = 26, GlossSize = 19, LineHeight = 1.12f, GlossColor = null });

    public static readonly TextStyle Number = Outlined(Strong with { Size = 50, GlossSize = 0 });

    /// <summary>For what players typed: one line, shrunk and then cut to fit.</summary>
    public static readonly TextStyle Name = Strong with { GlossSize = 0 };

    /// <summary>The same style with a dark edge, for text on artwork.</summary>
    public static TextStyle Outlined(TextStyle style) => style with { Outline = Math.Max(3, style.Size / 14), OutlineColor = Lacquer };

    /// <summary>What a control's picture is multiplied by in each state.</summary>
    public static Color Tint(ControlState state) => state switch
    {
        ControlState.Hovered => Color.White,
        ControlState.Pressed => Color.Grey(0.72f),
        ControlState.Disabled => Color.Grey(0.45f),
        _ => Color.Grey(0.92f),
    };
}
