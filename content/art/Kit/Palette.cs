/*
 * Holds the shared colours, all opaque, and small functions that return a changed copy of a
 * colour. Lighter and Darker both go through Mix.
 */
namespace Kelvoran.Content.Art.Kit;

/// <summary>The game's colours, and ways to vary them.</summary>
public static class Palette
{
    public static readonly SKColor Night = new(0xFF141A33);
    public static readonly SKColor Lacquer = new(0xFF0C0D14);
    public static readonly SKColor Indigo = new(0xFF27346A);
    public static readonly SKColor Paper = new(0xFFF3EAD6);
    public static readonly SKColor Gold = new(0xFFD9B25F);
    public static readonly SKColor PaleGold = new(0xFFF8E6AE);
    public static readonly SKColor DeepGold = new(0xFF96702E);
    public static readonly SKColor Vermilion = new(0xFFE0503A);
    public static readonly SKColor Blossom = new(0xFFF4B9C8);
    public static readonly SKColor Aura = new(0xFF6FD6E8);
    public static readonly SKColor Flare = new(0xFFF2A93B);
    public static readonly SKColor Distance = new(0xFFE8E4FF);
    public static readonly SKColor Dust = new(0xFF8A8FA3);
    public static readonly SKColor Azure = new(0xFF3F8FE0);
    public static readonly SKColor Violet = new(0xFF9468DC);
    public static readonly SKColor Crimson = new(0xFFCF2F45);
    public static readonly SKColor Jade = new(0xFF3DB58A);
    public static readonly SKColor Ochre = new(0xFFCC9238);

    /// <summary>
    /// Takes a colour without alpha and sets it opaque: 0x27346A becomes 0xFF27346A.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>
    /// Scales the alpha that the colour already has, so repeated fades multiply. The result is cut
    /// down to a whole number: 255 at 0.5 gives 127.
    /// </summary>
    public static SKColor Fade(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// Blends alpha along with the colour channels, and limits the amount to 0 to 1. Lighter or
    /// Darker therefore also makes a translucent colour more solid: alpha 128 mixed halfway with an
    /// opaque colour becomes 192.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White, amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Lacquer, amount);
}
