/*
 * Registers the figures' sprites by atlas and name, leaving the drawing to callbacks into Figure,
 * Portraits and CutIns. Register goes through the cast first and gives each figure the full range,
 * from head icons to title art. It then goes through the skins, which get only a wardrobe, cut-ins
 * and a thumbnail, each in atlases of their own bundle apart from the thumbnail. The sprite names
 * are what other code has to ask for, so a changed name or size must be matched there.
 */
namespace Kelvoran.Content.Art.Figures;

/// <summary>Every picture that is derived from the five figures and their skins.</summary>
public sealed class FigureSprites : IContentSource
{
    static readonly (string Name, bool Mirror)[] Sides = [("left", false), ("right", true)];

    public void Register(ContentRegistry content)
    {
        // The position in Cast.All becomes the name of the head icon, so reordering the cast would
        // give figures each other's icons.
        foreach (var (id, figure) in Cast.All.Index())
        {
            string code = figure.Code;
            Heads(content, figure, id);
            Wardrobe(figure, content.Atlas("megami", "MegamiStand"), content.Atlas("megami", "MegamiMatchingHeadIcon"));
            CutIns.Register(content.Atlas("megami", $"cutin_{code}"), figure);
            content.Atlas("megami", "MegamiCrest").Sprite(code, 256, 256,
                canvas => Portraits.Crest(canvas, figure, 128, 128, 126));
            content.Atlas("icon", "MegamiName").Sprite($"megami_{code}", 360, 96, canvas => Portraits.NamePlate(canvas, figure));
            Small(content.Atlas("icon", "ChibiMegami"), code, figure);
            // Default looks and skins share one thumbnail atlas; the suffix keeps skin_pel_default
            // apart from skin_pel.
            Thumbnail(content, $"skin_{code}_default", figure);
            // Both copies receive the same sprite under the same name, so a lookup by name works
            // in either atlas.
            foreach (var atlas in WithBuiltInCopy(content, "tips", "ChibiChara"))
                Small(atlas, $"chibi_{code}", figure);
            foreach (var atlas in WithBuiltInCopy(content, "intro", "TitleCharacters"))
                atlas.Sprite(code, Figure.Width, Figure.Height, canvas => Portraits.Haloed(canvas, figure), 0.9f);
        }
        foreach (var figure in Cast.Skins)
        {
            string skin = $"skin_{figure.Code}";
            // A figure's code does not depend on her dress: Pelira is "pel" in both, and both
            // stands are called pel_stand. The separate bundle is what tells them apart.
            Wardrobe(figure, content.Atlas(skin, "Stand"), content.Atlas(skin, "MatchingIcon"));
            CutIns.Register(content.Atlas(skin, "CutIn"), figure);
            Thumbnail(content, skin, figure);
        }
        content.Atlas("tutorial", "Guide").Sprite("pelira", 520, 620, canvas => Portraits.Guide(canvas, Cast.Of("pel")));
    }

    // The title screen and the first download show these atlases before any bundle has arrived.
    static AtlasBuilder[] WithBuiltInCopy(ContentRegistry content, string bundle, string atlas) =>
        [content.Atlas(bundle, atlas), content.Atlas(ContentRegistry.BuiltIn, $"Atlas/{bundle}/{atlas}")];

    static void Heads(ContentRegistry content, Figure figure, int id)
    {
        string code = figure.Code;
        content.Atlas("icon", "MegamiHeadIcon").Sprite($"{id}", 200, 200, canvas => Portraits.Medallion(canvas, figure, 200));
        content.Atlas("megami", "04_DeckBuild_Megami").Sprite($"{code}_Icon", 160, 160,
            canvas => Portraits.Medallion(canvas, figure, 160));
        foreach (var (side, mirror) in Sides)
        {
            // The two sprites differ only in mood, but Mood.Awake also makes Medallion add its
            // flames, rays and bright ring.
            content.Atlas("megami", "BattleHeadIcon")
                .Sprite($"{code}_{side}_face", 128, 128, canvas => Portraits.Medallion(canvas, figure, 128, mirror), 1.5f)
                .Sprite($"{code}_{side}_awake", 128, 128, canvas => Portraits.Medallion(canvas, figure, 128, mirror, Mood.Awake),
                    1.5f);
            content.Atlas("megami", "DeckMegamiIcon")
                .Sprite($"{code}_{side}", 200, 160, canvas => Portraits.Tile(canvas, figure, new(200, 160), 78, 0.72f, mirror));
        }
    }

    static void Wardrobe(Figure figure, AtlasBuilder stands, AtlasBuilder matchingIcons)
    {
        stands.Sprite($"{figure.Code}_stand", Figure.Width, Figure.Height, canvas => figure.Draw(canvas));
        foreach (var (side, mirror) in Sides)
        {
            // The mirror flag turns the figure only, so the name across the foot stays readable on
            // both sides.
            matchingIcons.Sprite($"{figure.Code}_{side}", 440, 520,
                canvas => Portraits.Tile(canvas, figure, new(440, 520), 200, 1.1f, mirror, named: true));
        }
    }

    static void Small(AtlasBuilder atlas, string name, Figure figure) =>
        atlas.Sprite(name, Figure.SmallWidth, Figure.SmallHeight, figure.DrawSmall);

    static void Thumbnail(ContentRegistry content, string name, Figure figure) =>
        content.Atlas("icon", "Skin").Sprite(name, 260, 360, canvas => Portraits.Tile(canvas, figure, new(260, 360), 104, 0.48f));
}
