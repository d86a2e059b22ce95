/*
 * Writes a fixed set of PNG sheets into a folder: several contact sheets chosen by pattern, one
 * for each card atlas, and one of all the sounds. A pattern may match nothing, but ContactSheet
 * throws if a whole sheet stays empty.
 */
namespace Kelvoran.ContentBuilder.Build;

/// <summary>The standard contact sheets, for looking over all the art at once.</summary>
internal static class ReviewSheets
{
    private const string CardAtlasPrefix = "megami/card_";

    public static void Write(Catalogue catalogue, string folder)
    {
        string PathOf(string name) => Path.Combine(folder, $"{name}.png");
        void Sheet(string name, int cell, params string[] patterns) =>
            new ContactSheet(catalogue) { Cell = cell, Width = 2600 }.Write(PathOf(name), patterns);

        Sheet("dazozu", 690, "megami/MegamiStand", "skin_*/Stand", "black:megami/MegamiStand",
            "megami/MegamiMatchingHeadIcon/*_left", "megami/BattleHeadIcon/*_left_*", "icon/ChibiMegami", "icon/MegamiName");
        // One sheet for each card atlas: "megami/card_01" gives the code "01" and the file
        // cards-01.png, and the code then picks the related pictures from other atlases.
        foreach (string atlas in catalogue.Pictures.Keys.Where(group => group.StartsWith(CardAtlasPrefix)))
        {
            string code = atlas[CardAtlasPrefix.Length..];
            Sheet($"cards-{code}", 700, $"{ContentRegistry.Proofs}/cards-{code}", $"megami/HexCards/hex_{code}*",
                $"megami/Enhancement/{code}*", $"megami/04_DeckBuild_Megami/{code}_??", $"card/*/{code}*");
        }
        Sheet("scenery", 880, "builtin/Backdrop/*", "battlefield", "served");
        Sheet("ui", 300, "builtin/Atlas/Kit", "builtin/Atlas/Title", "common", "card/Sleeve", "icon/P*", "icon/L*", "icon/T*");
        new SoundSheet(catalogue).Write(PathOf("sounds"));
    }
}
