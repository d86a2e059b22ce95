namespace Kelvoran.Content.Art.Figures;

/// <summary>What a figure wears: her dyes, her hair, the pattern of her cloth and the motif she is strewn with.</summary>
public sealed record Dress(
    SKColor Main, SKColor Deep, SKColor Light, SKColor Accent, SKColor Glow, SKColor Hair, SKColor HairTip, Weave Weave,
        Motif Motif)
{
    /// <summary>A skin: she also wears its ornaments.</summary>
    public bool IsSkin { get; init; }
}
