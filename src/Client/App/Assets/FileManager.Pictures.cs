/*
 * Turns item, card and figure codes into sprites from the downloaded bundles. Most loaders work
 * out a bundle, an atlas and a sprite name, then go through FindSprite to Atlas, which keeps the
 * atlases it has found in the state shared with the rest of the class. They differ in how they
 * treat a miss: FindSprite is silent, LoadSprite warns, and LoadOptional warns only when the atlas
 * itself is missing. Loaders that take a skin try FromSkin first and fall back to the plain
 * picture when it gives null.
 */
namespace Kelvoran.Client.App;

// Sprites out of the bundles' atlases. A skin's picture, where it has one, comes before the plain one.
public static partial class FileManager
{
    private const string Megami = "megami";

    public static Sprite? LoadTitleBackground(string? titleId)
    {
        // An unknown title and a title with an empty panel name both end up with the sprite
        // "none".
        var name = GameData.GetTitle(titleId) is { degrees_pannel: { Length: > 0 } panel } ? panel : "none";
        return FindSprite("icon", "TitlePanel", name) ?? Warn($"Cannot find sprite at icon/TitlePanel/{name}");
    }

    /// <summary>The computer opponent's icon, which no player can own.</summary>
    public const string ComputerIcon = "computer";

    /// <summary>
    /// The computer's icon is tested before the item table is consulted. Any other id without an
    /// item, null included, gets "default".
    /// </summary>
    public static Sprite? LoadPlayerIcon(string? itemId) =>
        LoadSprite("icon", "PlayerIcon", itemId == ComputerIcon ? ComputerIcon : ImageOf(itemId) ?? "default");

    public static Sprite? LoadCardInfoBar(string? cardCode) =>
        LoadSprite("card", "CardInfoBar", GameData.GetCardBaseInfo(cardCode)?.cardInfoBar);

    public static Sprite? LoadCardListTitle(string? cardCode) => LoadSprite("card", "CardListTitle", cardCode);
    public static Sprite? LoadChibiMegami(string? megamiCode) => LoadSprite("icon", "ChibiMegami", megamiCode);
    public static Sprite? LoadLocationIcon(int area) =>
        FindSprite("icon", "LocationIcon", FormattableString.Invariant($"{area}"));
    public static Sprite? LoadMegamiName(string? itemId) => FindSprite("icon", "MegamiName", itemId);
    /// <summary>
    /// An id that has no item, or whose item has no image, is itself used as the sprite's name.
    /// </summary>
    public static Sprite? LoadSkin(string? itemId) => LoadOptional("icon", "Skin", ImageOf(itemId) ?? itemId);
    /// <summary>
    /// The D format writes the enum's number rather than its name, so a member with the value 3
    /// looks up "3".
    /// </summary>
    public static Sprite? LoadMegamiHeadIcon(MegamiID megami) => LoadOptional("icon", "MegamiHeadIcon", $"{megami:D}");

    /// <summary>
    /// The isSpecial flag matters only when no item is given; with one, the sleeve is the item's
    /// image or, failing that, its id.
    /// </summary>
    public static Sprite? LoadSleeve(bool isSpecial, string? itemId) => LoadOptional("card", "Sleeve",
        string.IsNullOrEmpty(itemId) ? isSpecial ? "specialDefault" : "normalDefault" : ImageOf(itemId) ?? itemId);

    /// <summary>
    /// A battlefield is a whole texture rather than an atlas sprite, so it bypasses the atlas store
    /// and is wrapped in a new Sprite on each call.
    /// </summary>
    public static Sprite? LoadBattleField(string? itemId)
    {
        var name = ImageOf(itemId) ?? "default";
        return AssetBundleManager.GetAsset<Texture>("battlefield", name) is { } texture
            ? new Sprite(texture)
            : Warn($"Cannot find sprite. battlefield/{name}");
    }

    /// <summary>
    /// A null atlas or sprite means there is nothing to show and gives null without a warning. An
    /// empty name still goes to LoadSprite and is reported if not found.
    /// </summary>
    public static Sprite? LoadMegamiCardImage(string? atlas, string? sprite) =>
        atlas is null || sprite is null ? null : LoadSprite(Megami, atlas, sprite);

    public static Sprite? LoadMegamiCardCardText(CardBaseInfo? card) => LoadMegamiCardCardText(card?.atlas, card?.image);

    /// <summary>A card without rules text has no text plate.</summary>
    public static Sprite? LoadMegamiCardCardText(string? atlas, string? image) =>
        atlas is null || image is null ? null : LoadOptional(Megami, atlas, image + "_card_text");

    public static Sprite? LoadMegamiCardCardName(CardBaseInfo? card) => LoadMegamiCardCardName(card?.atlas, card?.image);
    /// <summary>
    /// Adding the suffix to a null image still gives a non-null string, so it is the null atlas of
    /// a null card that ends the search quietly.
    /// </summary>
    public static Sprite? LoadMegamiCardCardName(string? atlas, string? image) =>
        LoadMegamiCardImage(atlas, image + "_card_name");
    public static Sprite? LoadMegamiCardBG(string? atlas, string? image) => LoadMegamiCardImage(atlas, image + "_bg");

    /// <summary>
    /// The skin's replacement is found by the card's name, while the plain ground uses the card's
    /// own atlas and image.
    /// </summary>
    public static Sprite? LoadMegamiCardBG(CardBaseInfo? card, string? skinItemId) => card is null
        ? null
        : FromSkin(skinItemId, skin => (skin.cardAtlas, TargetOf(skin, card.name, skin.targetSpriteNames)))
            ?? LoadMegamiCardBG(card.atlas, card.image);

    /// <summary>
    /// A piece of a card's frame: the copy on the page of the card's own ground where that page has one, so that the whole
    /// face draws in one call, and otherwise the common one.
    /// </summary>
    public static Sprite? LoadCardFacePiece(string? atlas, Sprite? ground, string name) =>
        (atlas is null || ground is null ? null : Atlas(Megami, atlas)?.GetSprite(name, ground.Texture))
        ?? Art.Common("CardCommon", name);

    /// <summary>The pages of a figure's cards and cut-in, which a battle in which it fights will show.</summary>
    public static IEnumerable<Texture> FigurePages(string? megamiCode) => string.IsNullOrEmpty(megamiCode)
        ? []
        : new[] { $"card_{megamiCode}", $"cutin_{megamiCode}" }.SelectMany(atlas => Atlas(Megami, atlas)?.Pages ?? []);

    /// <summary>
    /// Without a skin picture, the card "pel_n1" is looked up as "hex_pel_n1". An empty code gives
    /// null and no warning.
    /// </summary>
    public static Sprite? LoadMegamiHexCard(string? cardCode, string? skinItemId = null) =>
        FromSkin(skinItemId, skin => (skin.hexCardAtlas, TargetOf(skin, cardCode, skin.targetHexCardNames)))
        ?? (string.IsNullOrEmpty(cardCode) ? null : LoadSprite(Megami, "HexCards", "hex_" + cardCode));

    /// <summary>
    /// A skin changes only the atlas here: the sprite's name is the same in both, so a skin's
    /// cut-in atlas must use the plain names.
    /// </summary>
    public static Sprite? LoadMegamiCutIn(string? megamiCode, string? sprite, string? skinItemId = null) =>
        FromSkin(skinItemId, skin => (skin.cutInAtlas, sprite))
        ?? (megamiCode is null or "" || sprite is null or "" ? null : LoadSprite(Megami, "cutin_" + megamiCode, sprite));

    public static Sprite? LoadMegamiStand(string? megamiCode, string? skinItemId) =>
        FromSkin(skinItemId, skin => (skin.standAtlas, skin.standSprite))
        ?? LoadSprite(Megami, "MegamiStand", megamiCode + "_stand");

    public static Sprite? LoadMegamiStand(MegamiID megami, string? skinItemId) =>
        LoadMegamiStand(GameData.MegamiID2MegamiCode(megami), skinItemId);

    public static Sprite? LoadMegamiMatchingHeadIcon(string? megamiCode, bool isLeft, string? skinItemId) =>
        FromSkin(skinItemId, skin => (skin.matchingIconAtlas, isLeft ? skin.matchingIconLeft : skin.matchingIconRight))
        ?? LoadSprite(Megami, "MegamiMatchingHeadIcon", megamiCode + (isLeft ? "_left" : "_right"));

    /// <summary>Any sprite of any bundle, with a warning when it is missing.</summary>
    public static Sprite? LoadSprite(string bundle, string atlas, string? sprite) =>
        FindSprite(bundle, atlas, sprite) ?? Missing(bundle, atlas, sprite);

    /// <summary>
    /// For pictures that may rightly be absent: a sprite missing from a loaded atlas gives a silent
    /// null, but a missing atlas is still logged.
    /// </summary>
    private static Sprite? LoadOptional(string bundle, string atlas, string? sprite) =>
        Atlas(bundle, atlas) is null ? Missing(bundle, atlas, sprite) : FindSprite(bundle, atlas, sprite);

    /// <summary>
    /// Null tells the caller to use the plain picture. No skin, no sprite name or no atlas gives it
    /// silently; an atlas that lacks the named sprite gives it with a warning. The choose function
    /// runs only once the skin's settings are found.
    /// </summary>
    private static Sprite? FromSkin(string? skinItemId, Func<SkinSettingBaseInfo, (string Atlas, string? Sprite)> choose)
    {
        if (string.IsNullOrEmpty(skinItemId) || GameData.GetSkinSetting(skinItemId) is not { } skin) return null;
        var (atlas, sprite) = choose(skin);
        return string.IsNullOrEmpty(sprite) || Atlas(skin.bundleName, atlas) is null
            ? null
            : LoadSprite(skin.bundleName, atlas, sprite);
    }

    /// <summary>
    /// The skin's lists run parallel: a card at position 1 of targetCardNames takes sprites[1]. An
    /// unlisted card has index -1, for which ElementAtOrDefault gives null, as it does when the
    /// sprite list is shorter.
    /// </summary>
    private static string? TargetOf(SkinSettingBaseInfo skin, string? cardCode, List<string> sprites) =>
        sprites.ElementAtOrDefault(skin.targetCardNames.IndexOf(cardCode ?? ""));

    private static string? ImageOf(string? itemId) => GameData.GetItem(itemId)?.image;

    private static Sprite? FindSprite(string bundle, string atlas, string? sprite) =>
        Atlas(bundle, atlas)?.GetSprite(sprite ?? "");

    /// <summary>
    /// Only atlases that were found are stored, so a miss is looked up again and can succeed once
    /// its bundle has been loaded. A stored atlas is returned without asking the bundles, which is
    /// why ClearCached must run when a loaded bundle is replaced.
    /// </summary>
    private static SpriteAtlas? Atlas(string bundle, string name)
    {
        if (State.Atlases.TryGetValue((bundle, name), out var held)) return held;
        return AssetBundleManager.GetAsset<SpriteAtlas>(bundle, name) is { } found ? State.Atlases[(bundle, name)] = found : null;
    }

    // The log has always spelt this one bundle differently.
    private static Sprite? Missing(string bundle, string atlas, string? sprite) =>
        Warn($"Cannot find sprite. {(bundle == Megami ? "magami" : bundle)}/{atlas}/{sprite}");

    /// <summary>
    /// Returns a typed null so that a loader can end its ?? chain or conditional with the warning.
    /// </summary>
    private static Sprite? Warn(string warning)
    {
        Log.Warning(warning);
        return null;
    }
}
