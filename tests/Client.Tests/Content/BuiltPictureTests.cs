/*
 * Compares the pictures that the game needs with those in the built bundles. Pictures is filled
 * once from all bundle files and the built-in resources, as paths that start with the bundle's
 * name; the tests build the wanted paths from the tables or from the client's source and pass them
 * to AssertAllBuilt, which reports the missing ones. Two tests go further: one asks the game's own
 * cut-in lookup, and one decodes the card art and measures how far apart the cards look.
 */
using System.Text.RegularExpressions;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Content;

/// <summary>Checks that the built content has every picture that the tables and the code ask for.</summary>
public sealed class BuiltPictureTests
{
    /// <summary>
    /// Has to stay above Pictures: static fields are initialised in the order they are written, and
    /// Pictures reads this folder.
    /// </summary>
    private static readonly string BundleFolder = Path.Combine(Installation.Content, "server", "windows");

    /// <summary>As "bundle/atlas/sprite" or "bundle/texture".</summary>
    private static readonly HashSet<string> Pictures = [.. Directory.GetFiles(BundleFolder).Append(Installation.BuiltInResources)
        .Select(file => AssetBundle.Open(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file))!)
        .SelectMany(NamesIn, (bundle, name) => $"{bundle.Name}/{name}")];

    /// <summary>
    /// A problem in the tables throws while the class is being initialised, so it fails all tests
    /// here and not just one.
    /// </summary>
    private static readonly MasterTables Tables =
        MasterTables.LoadFolder(Path.Combine(Installation.Root, "content", "tables"), problem => Assert.Fail(problem));

    /// <summary>
    /// Skins without a bundle name are left out because they have no bundle to look in. The tip
    /// pictures are required twice, in the tips bundle and again among the built-in resources.
    /// </summary>
    [Fact]
    public void EveryItemTitleAndTipHasItsPictures() => AssertAllBuilt(
    [
        .. Tables.ItemList.SelectMany(PicturesOf),
        .. Tables.SkinSettingList.Where(skin => skin.bundleName != "").SelectMany(skin => new[]
        {
            $"{skin.bundleName}/{skin.standAtlas}/{skin.standSprite}",
            $"{skin.bundleName}/{skin.matchingIconAtlas}/{skin.matchingIconLeft}",
            $"{skin.bundleName}/{skin.matchingIconAtlas}/{skin.matchingIconRight}",
        }),
        .. Tables.TitleList.Select(title => $"icon/TitlePanel/{title.degrees_pannel}"),
        .. Tables.TipsList.Select(tip => $"tips/ChibiChara/{tip.chibiChara}"),
        .. Tables.TipsList.Select(tip => $"builtin/Atlas/tips/ChibiChara/{tip.chibiChara}"),
    ]);

    [Fact]
    public void EveryCardHasItsPictures() => AssertAllBuilt([.. Tables.CardsDataList.SelectMany(PicturesOf)]);

    [Fact]
    public void EveryCutInIsFoundAsTheBattleAsksForIt()
    {
        using var sandbox = new Sandbox();
        // The damage voices are found by the prefix of their field names and read from a fresh
        // instance. Each is joined to the first three letters of every card name, so "pel_n1"
        // contributes ids that begin with "pel_".
        var damage = typeof(MegamiBattleVoiceConfigData).GetFields().Where(field => field.Name.StartsWith("TakeDamage_"))
            .Select(field => (string)field.GetValue(new MegamiBattleVoiceConfigData())!).ToArray();
        // If the fields were renamed, the array would be empty and the damage cut-ins would pass
        // unchecked.
        Assert.NotEmpty(damage);
        (string Kind, string Id)[] asked =
        [
            .. Tables.CardsDataList.Where(card => card.category != CardBaseInfo.Category.Effect).Select(card => ("card", card.name)),
            .. Tables.CardsDataList.Where(card => card.category == CardBaseInfo.Category.Special).Select(card => ("face", card.name)),
            .. Tables.CardsDataList.Select(card => card.name[..3]).Distinct().SelectMany(code => damage,
                (code, voice) => $"{code}_{voice}").SelectMany(id => new[] { ("dmgncard", id), ("dmgscard", id) }),
        ];

        // Goes through CutInController and not the Pictures set, so the way the game turns a kind
        // and an id into a sprite is tested as well.
        var missing = asked.Where(cutIn => sandbox.Player.Read(() => CutInController.CutInGetSprite(cutIn.Kind, cutIn.Id, false)) is null);
        Assert.Empty(missing);
    }

    [Fact]
    public void NoTwoCardsLookAlike()
    {
        var megami = AssetBundle.Open("megami", File.ReadAllBytes(Path.Combine(BundleFolder, "megami")))!;
        var cards = Tables.CardsDataList.ToDictionary(card => card.name,
            card => Thumbnail(megami.Load<SpriteAtlas>(card.atlas)!.GetSprite($"{card.image}_bg")!));

        // Seen from across a room, as a grid of blurred patches, every pair still differs.
        var nearest = cards.SelectMany(a => cards.Where(b => string.CompareOrdinal(a.Key, b.Key) < 0),
            (a, b) => (Pair: $"{a.Key} and {b.Key}", Distance: a.Value.Zip(b.Value, (x, y) => Math.Abs(x - y)).Average()))
            .MinBy(pair => pair.Distance);
        // Checking the closest pair covers all the others. The ordinal comparison above takes each
        // pair once and keeps a card from being compared with itself, which would always give 0.
        Assert.True(nearest.Distance > MostAlike, $"{nearest.Pair} differ by only {nearest.Distance:0.0}");
    }

    [Fact]
    public void EveryPictureThatTheCodeNamesOutrightIsBuilt()
    {
        // The path prefix that belongs to each method of Art. A call to a method missing here
        // throws on lookup, so a new one needs its entry.
        var folders = new Dictionary<string, string>
        {
            ["Kit"] = "builtin/Atlas/Kit/",
            ["Backdrop"] = "builtin/Backdrop/",
            ["BuiltIn"] = "builtin/",
            ["Common"] = "common/",
            ["Bundled"] = "",
        };
        // Finds only calls whose arguments are all string literals; a path put together from
        // variables goes unnoticed. Group 2 captures once per argument, so Art.Bundled("a", "b",
        // "c") becomes "a/b/c" and Art.Kit("a") becomes "builtin/Atlas/Kit/a".
        var calls = Directory.GetFiles(Path.Combine(Installation.Root, "src", "Client"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\bArt\.(\w+)\((?:""([\w/]+)""(?:, )?)+\)"));

        AssertAllBuilt([.. calls.Select(call => folders[call.Groups[1].Value] + string.Join('/', call.Groups[2].Captures))]);
    }

    /// <summary>
    /// In colour steps from 0 to 255: the mean difference over the 10 * 14 * 3 = 420 values of two
    /// thumbnails must be greater than this.
    /// </summary>
    private const double MostAlike = 10;

    /// <summary>The mean colour of each patch of a grid laid over the sprite, channel by channel.</summary>
    private static double[] Thumbnail(Sprite sprite)
    {
        const int Across = 10, Down = 14;
        var page = sprite.Texture;
        // Kept until the method returns, because the pixels read below belong to it.
        using var decoded = sprite.Texture.Decode()!;
        var pixels = decoded.Bytes;
        var patches = new double[Across * Down * 3];
        // The sprite is only a rectangle on a shared atlas page, so each pixel index needs this
        // offset and the width of the page, not of the sprite.
        int left = (int)sprite.Pixels.Min.X, top = (int)sprite.Pixels.Min.Y;
        int width = (int)sprite.Pixels.Size.X, height = (int)sprite.Pixels.Size.Y;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Multiplying before dividing keeps the integer result exact. In a sprite of 200
                // by 280, the pixel x = 45, y = 30 falls in row 30 * 14 / 280 = 1 and column 45 *
                // 10 / 200 = 2, so in patch 12.
                int patch = y * Down / height * Across + x * Across / width, at = ((top + y) * page.Width + left + x) * 4;
                // Each pixel adds its share of the mean: at 200 by 280 a patch has 400 pixels and
                // the factor is 140 / 56000 = 1/400. Sizes that the grid does not divide evenly
                // give patches of slightly unequal weight. The fourth channel is not counted.
                for (int channel = 0; channel < 3; channel++)
                    patches[patch * 3 + channel] += pixels[at + channel] * (Across * Down) / (double)(width * height);
            }
        }
        return patches;
    }

    private static void AssertAllBuilt(string[] wanted)
    {
        // An empty list would pass the next check without testing anything, for instance if the
        // search for calls stopped matching.
        Assert.NotEmpty(wanted);
        Assert.Empty(wanted.Except(Pictures));
    }

    /// <summary>
    /// Sprites are listed under their atlas and loose textures by their plain name, which gives the
    /// two path forms that Pictures holds.
    /// </summary>
    private static IEnumerable<string> NamesIn(AssetBundle bundle) => bundle.NamesOf<SpriteAtlas>()
        .SelectMany(atlas => bundle.Load<SpriteAtlas>(atlas)!.Sprites, (atlas, sprite) => $"{atlas}/{sprite.Name}")
        .Concat(bundle.NamesOf<Texture>());

    /// <summary>
    /// Every category not named here is treated as a megami and needs ten pictures: four single
    /// ones and three for each side.
    /// </summary>
    private static string[] PicturesOf(ItemBaseInfo item) => item.category switch
    {
        ItemBaseInfo.Category.IllustSkin => [$"icon/Skin/{item.image}"],
        ItemBaseInfo.Category.Sleeve => [$"card/Sleeve/{item.image}"],
        ItemBaseInfo.Category.PlayerIcon => [$"icon/PlayerIcon/{item.image}"],
        ItemBaseInfo.Category.BattleField => [$"battlefield/{item.image}"],
        _ =>
        [
            $"icon/MegamiName/{item.id}", $"icon/MegamiHeadIcon/{(int)item.megami}", $"icon/ChibiMegami/{item.megamiStr}",
            $"megami/MegamiStand/{item.megamiStr}_stand",
            .. new[] { "left", "right" }.SelectMany(side => new[]
            {
                $"megami/MegamiMatchingHeadIcon/{item.megamiStr}_{side}",
                $"megami/BattleHeadIcon/{item.megamiStr}_{side}_face",
                $"megami/BattleHeadIcon/{item.megamiStr}_{side}_awake",
            }),
        ],
    };

    private static IEnumerable<string> PicturesOf(CardBaseInfo card)
    {
        var text = new CardText(Tables);
        string code = Tables.MegamiID2MegamiCode(card.megami);
        // Effect cards are not put into decks, so the pictures for lists, deck building and
        // cut-ins are not asked of them.
        bool inDecks = card.category != CardBaseInfo.Category.Effect, enhances = card.type == CardBaseInfo.Type.Enhance;
        (bool Wanted, string Name)[] pictures =
        [
            (true, $"megami/{card.atlas}/{card.image}_bg"),
            (true, $"megami/{card.atlas}/{card.image}_card_name"),
            (text.Lines(card).Count > 0, $"megami/{card.atlas}/{card.image}_card_text"),
            (true, $"common/CardCommon/cardtype{(int)card.type}"),
            (inDecks, $"card/CardInfoBar/{card.cardInfoBar}"),
            (inDecks, $"card/CardListTitle/{code}"),
            (inDecks, $"megami/04_DeckBuild_Megami/{card.name}"),
            (inDecks, $"megami/cutin_{code}/{card.name}"),
            (card.category == CardBaseInfo.Category.Normal, $"megami/HexCards/hex_{card.name}"),
            (enhances, $"megami/Enhancement/{card.name}"),
            (enhances, $"megami/Enhancement/{card.name}_name"),
            .. text.Options(card).Select((_, i) => (true, $"megami/CardFuncSelect/{card.name}_{i + 1:00}")),
        ];
        // A row whose condition is false is dropped, so a card without text lines needs no text
        // picture. Options are numbered from one with two digits: two of them require "_01" and
        // "_02".
        return pictures.Where(picture => picture.Wanted).Select(picture => picture.Name);
    }
}
