/*
 * Fixed inks and skin tones with two gradients built anew on each read; colours are written alpha
 * first, so Shadow, at 0x3A, is about 23% opaque.
 */
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>The colours that all the figures share, whatever they wear.</summary>
public static class Pigment
{
    public static readonly SKColor Ink = 0xFF15111F, Soot = 0xFF272336, White = 0xFFFFFCF4, Shadow = 0x3A2A1548;
    public static readonly SKColor Skin = 0xFFFCE6D2, Blush = 0xFFF3BFAC, Rouge = 0xFFD63A36;

    public static Wash Gilt => new(60, PaleGold, Gold, DeepGold);

    public static Wash Flesh => new(160, Skin, Skin, Skin.Mix(Blush, 0.6f));
}
