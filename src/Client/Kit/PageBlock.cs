namespace Kelvoran.Client.Kit;

/// <summary>One block of a web page as the page view shows it.</summary>
/// <param name="Text">The words; for a picture its alternative text, for a list item its marker and words.</param>
/// <param name="Address">Where a link leads or a picture is, as the page wrote it.</param>
/// <param name="Level">A heading's level from 1, or a list item's depth from 0.</param>
/// <param name="Rows">A table's cells, row by row; a header cell's text begins with <see cref="HtmlBlocks.HeaderMark"/>.</param>
public sealed record PageBlock(PageBlockKind Kind, string Text, string? Address = null, int Level = 0,
    IReadOnlyList<IReadOnlyList<string>>? Rows = null);
