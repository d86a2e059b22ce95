/*
 * Lays a rank picture and the rank's name side by side, and Show fills both from one level.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>A rank's mark, with its name to the right.</summary>
public sealed class RankBadge : Node
{
    private const float MarkSize = 120;
    private const float NameWidth = 190;

    /// <summary>
    /// The mark covers -155 to -35 and the name -27 to 155, so the two are centred together with a
    /// gap of 8.
    /// </summary>
    private readonly Image mark = new Image().Sized(MarkSize, MarkSize).At(-NameWidth / 2, 0);
    private readonly Text rankName =
        new("", Theme.Strong with { Font = Font.Mincho, Align = Align.Start, GlossColor = Theme.Gold });

    public RankBadge() : base("Rank") => Add([mark, rankName.Sized(NameWidth - 8, 100).At(MarkSize / 2 + 4, 0)]);

    public void Show(int level)
    {
        Active = true;
        // Only the picture's level is clamped: -1 takes picture 0, while the name below is asked
        // for with -1 itself.
        mark.Sprite = Art.Common("Rank", $"{Math.Clamp(level, 0, Standing.MasterLevel)}");
        rankName.Value = Caption.GetRankName(level);
    }
}
