namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The large Dazozu pictures that flash across the board for a card or a hit.</summary>
public sealed class CutInController : Singleton<CutInController>
{
    private const float SlideTime = 0.5f;
    private const float ShakeDelay = 0.2f;
    private const float ShakeTime = 0.2f;
    private const float CardHoldTime = 0.8f;
    private const float FaceTime = 1.5f;
    private const float DamageTime = 5;
    private const string PlainFace = "_standard";

    private static readonly Vector2 SlideFrom = new(0, 30);
    private static readonly Vector2 ShakeStrength = new(10);

    private static readonly CutinFaceConfig[] Faces =
    [
        new("pel"),
        new("dov") { L3 = "_angry", L4U = "_afraid" },
        new("vas"),
        new("ilv") { A3U = "_shock", L3 = "_angry", L4U = "_afraid" },
        new("gre") { L2 = "_smile" },
    ];

    public required Image CenterFaceCutin { get; init; }
    public required Image CenterCardCutin { get; init; }

    /// <summary>By position: "center", "player_life", "player_aura", "enemy_life" and "enemy_aura".</summary>
    public required IReadOnlyDictionary<string, DmgCutInShake> DamageCutIns { get; init; }

    /// <summary>Without a battle scene, a bare one with no damage cut-ins, on no node.</summary>
    public static new CutInController Instance => ExistingOrBare(() => new CutInController
    {
        CenterFaceCutin = new Image(),
        CenterCardCutin = new Image(),
        DamageCutIns = new Dictionary<string, DmgCutInShake>(),
    });

    /// <summary>The picture of a kind ("card", "face", "dmgncard" or "dmgscard") in that side's skin.</summary>
    public static Sprite? CutInGetSprite(string Type, string ActionId, bool isEnemy)
    {
        var parts = ActionId.Split('_');
        var (code, key) = (parts[0], parts.ElementAtOrDefault(1));
        var face = GetDmgCutinFace(code, ActionId);
        var name = Type switch
        {
            "card" => key is null ? code : $"{code}_{key}",
            "face" => $"{code}_face_{key}",
            "dmgncard" => $"{code}_hitbyncard{face}",
            "dmgscard" => $"{code}_hitbyscard{face}",
            _ => "",
        };
        Log.Info($"SpriteId:{name}");
        var skin = isEnemy ? GameData.MatchDatas.GetEnemyMegamiSkinItem(code) : PlayerData.GetMegamiSkinItem(code);
        return FileManager.LoadMegamiCutIn(code, name, skin);
    }

    /// <summary>The face that goes with a damage voice. A Dazozu without a row makes the usual faces.</summary>
    public static string GetDmgCutinFace(string MegamiInit, string ActionId)
    {
        Log.Info($"ActionId:{ActionId}");
        var voices = GameData.CommonVoiceConfig;
        var row = Array.Find(Faces, faces => faces.MegamiInit == MegamiInit) ?? new CutinFaceConfig(MegamiInit);
        (string Voice, string Face)[] classes =
        [
            (voices.TakeDamage_Aura2D, row.A2D), (voices.TakeDamage_Aura3U, row.A3U), (voices.TakeDamage_Life1, row.L1),
            (voices.TakeDamage_Life2, row.L2), (voices.TakeDamage_Life3, row.L3), (voices.TakeDamage_Life4U, row.L4U),
        ];
        var face = Array.Find(classes, damage => ActionId.EndsWith(damage.Voice, StringComparison.Ordinal)).Face ?? PlainFace;
        Log.Info(face);
        return face;
    }

    public IEnumerator IEnumShowCardCutIn(string card, bool isEnemy)
    {
        SlideIn(CenterCardCutin, CutInGetSprite("card", card, isEnemy));
        yield return Wait.Seconds(ShakeDelay);
        CenterCardCutin.Shake(ShakeStrength, ShakeTime);
        yield return Wait.Seconds(CardHoldTime);
        CenterCardCutin.Hide();
    }

    public IEnumerator IEnumShowFaceCutIn(string card, bool isEnemy)
    {
        SlideIn(CenterFaceCutin, CutInGetSprite("face", card, isEnemy));
        yield return Wait.Seconds(FaceTime);
        CenterFaceCutin.Hide();
    }

    /// <summary><paramref name="megami"/> is a damage voice, such as "vas_011_002".</summary>
    public IEnumerator ShowDmgCutIn(string? pos, string megami, float HittedSec, bool isEnemy)
    {
        Log.Info($"megami:{megami}");
        if (pos is null || !DamageCutIns.TryGetValue(pos, out var cutIn)) yield break;
        cutIn.Picture.Sprite = CutInGetSprite(pos == "center" ? "dmgscard" : "dmgncard", megami, isEnemy);
        cutIn.SetMask(cutIn.Picture.Sprite);
        cutIn.Node.Show();
        cutIn.StartRoutine(cutIn.Shake(HittedSec));
        yield return Wait.Seconds(DamageTime);
        cutIn.Node.Hide();
    }

    private static void SlideIn(Image picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Show();
        picture.At(SlideFrom).MoveTo(Vector2.Zero, SlideTime);
    }

    /// <summary>A Dazozu's face for each class of damage: Aura up to 2 or from 3, and Life 1, 2, 3 or more.</summary>
    private sealed record CutinFaceConfig(
        string MegamiInit, string A2D = PlainFace, string A3U = "_sad",
        string L1 = "_thinking", string L2 = "_sad", string L3 = "_afraid", string L4U = "_angry");
}
