/*
 * Loads particle effects by name and plays them at a position, nearly all through
 * ExecutePlayEffect. Presses of the pointer arrive both from the input event and from Update, and
 * ShowTap thins them out by time. An attack's hit is resolved to positions in HittedWithEffect and
 * then played by a routine that times the cut-in, the card's effect, the voice and the hit. The
 * controller is created on the first use of Instance, while timed routines start on the anchor
 * controller's node when there is one.
 */
using Kelvoran.Engine.Particles;

namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Plays particle effects: single ones, the one under the pointer, and the hit of an attack card. It outlives scenes.</summary>
public sealed partial class EffectController : Component, IUpdate
{
    public const float HitScale = 4.5f;
    public const float CardUseScale = 5.5f;

    private const float TapInterval = 0.3f;
    private const float CutInTime = 1.5f;
    private const float StrikeTime = 0.5f;

    private TapEffect tapEffect = TapEffect.Tapeffect_002;
    /// <summary>
    /// The lowest value makes the time since the last tap huge, so the first press passes the
    /// interval check.
    /// </summary>
    private double taptime = double.MinValue;
    /// <summary>
    /// A count and not a flag, since hits overlap: two running hits take it to 2, and EffectPlaying
    /// turns false only when both have given theirs back.
    /// </summary>
    private int hitsPlaying;

    public enum TapEffect { None, Tapeffect_002 }

    public static EffectController Instance => World.Current.Find<EffectController>() ?? Create();

    /// <summary>Whether the tap effect shows. The effects of a battle always do.</summary>
    public bool bEffectEnable { get; private set; } = Preferences.GetInt("EffectSetting", 1) != 0;

    public bool VigorDragging { get; private set; }

    /// <summary>A hit sequence is running. Hits may overlap, and the flag stays up until the last has ended.</summary>
    public bool EffectPlaying => hitsPlaying > 0;

    public static ParticleEffect? GetEffectAsset(string name) =>
        ParticleEffect.Load(AssetBundleManager.GetBundle(ParticleEffect.Bundle), name);

    /// <summary>
    /// Returns null when the asset is not found, so a caller that wants to move the effect must
    /// check the handle.
    /// </summary>
    public ParticleHandle? ExecutePlayEffect(Vector2 postion, string EffectSetting, float scale) =>
        GetEffectAsset(EffectSetting)?.Play(postion, scale);

    public void PlayUseCardEffect() => ExecutePlayEffect(Anchor("CenterOfScreen"), EffectConfig.carduse_001, CardUseScale);

    public void SetTapEffect(TapEffect effect) => tapEffect = effect;

    public void SetVigorDrag(bool flag) => VigorDragging = flag;

    /// <summary>
    /// Changes only the running controller; the stored "EffectSetting" is read at construction and
    /// not written here.
    /// </summary>
    public void DisableEffect() => bEffectEnable = false;

    public void EnableEffect() => bEffectEnable = true;

    /// <summary>The hit of the card <paramref name="CardEffect"/> on a place such as "EnemyAura".</summary>
    public void HittedWithEffect(string Target, string? CardEffect, string HittedEffect, string PlayDmgSound, bool isEnemy)
    {
        Log.Info($"PlayDmgSound:{PlayDmgSound}");
        var row = ActionEffectConfig.Of(CardEffect);
        // The card's effect may stand at a numbered anchor while the hit lands on anchor 0. With
        // "EnemyAura" and an EnemyAnchor of 2, they use anchors 2 and 0 of that name.
        var (cardPosition, hitPosition) = Target switch
        {
            "PlayerLife" or "PlayerAura" => (Anchor(Target, row.PlayerAnchor), Anchor(Target)),
            "EnemyLife" or "EnemyAura" => (Anchor(Target, row.EnemyAnchor), Anchor(Target)),
            _ => default,
        };
        // Comes after the switch because it replaces the card's position; the hit stays on the
        // target.
        if (row.AtCenter) cardPosition = Anchor("CenterOfScreen");
        OnBoard(PlayHittedEffect(row, cardPosition, hitPosition, HittedEffect, PlayDmgSound, isEnemy));
    }

    public void Update()
    {
        // Runs in each frame while the pointer is down, so a held pointer repeats the effect about
        // every 0.3 seconds.
        if (World.Current.Input.Pointer is { IsDown: true } pointer) ShowTap(pointer.Position);
    }

    // A click can begin and end within one frame.
    protected override void Awake() => World.Current.Input.Pressed += ShowTap;

    private static EffectController Create()
    {
        // Registered with the world so that the next read of Instance finds this controller
        // instead of creating another.
        var controller = World.Current.Set(new EffectController());
        Stage.Keep(new Node("EffectController") { controller });
        return controller;
    }

    private static Vector2 Anchor(string name, int index = 0) => EffectAnchorController.Existing?.GetEffectPos(name, index) ?? default;

    /// <summary>Runs a routine that must not outlast the board it plays on.</summary>
    private Routine OnBoard(IEnumerator routine) => (EffectAnchorController.Existing?.Node ?? Node).StartRoutine(routine);

    private void ShowTap(Vector2 position)
    {
        // Only a tap that is shown restarts the interval: of presses at 0, 0.2 and 0.4 seconds,
        // the first and the third show.
        if (!bEffectEnable || tapEffect == TapEffect.None || Time.Now - taptime < TapInterval) return;
        taptime = Time.Now;
        ExecutePlayEffect(position, EffectConfig.tapeffect_002, 1);
    }

    private IEnumerator PlayHittedEffect(ActionEffectConfig row, Vector2 cardPosition, Vector2 hitPosition, string hit, string voice, bool isEnemy)
    {
        // An iterator's body starts with its first step, so the count rises when the routine runs,
        // not when it is created.
        hitsPlaying++;
        try
        {
            // With a card effect, that effect starts after 1.5 seconds, and the voice and the hit
            // follow at 2.0. Without one, the hit comes at once and no voice is played.
            if (row.EffectConfigstr != ActionEffectConfig.None)
            {
                // The cut-in runs as a routine of its own, so the wait below counts alongside it.
                if (CutInController.Existing is { } cutIn) cutIn.StartRoutine(cutIn.IEnumShowCardCutIn(row.ActionId, isEnemy));
                yield return Wait.Seconds(CutInTime);
                Log.Info($"CardEffect:{row.EffectConfigstr}");
                ExecutePlayEffect(cardPosition, row.EffectConfigstr, row.Scale);
                Sfx.Play(row.SEConfigstr);
                yield return Wait.Seconds(StrikeTime);
                SoundManager.Instance.PlayVOICE(voice);
            }
            ExecutePlayEffect(hitPosition, hit, HitScale);
            Sfx.Play(GameData.CommonSEConfig.damage_hit_001);
        }
        finally
        {
            // In a finally block, so that an exception in the sequence cannot leave EffectPlaying
            // stuck at true.
            hitsPlaying--;
        }
    }

    /// <summary>Three sample hits, for looking at the effects.</summary>
    public IEnumerator EffectTest()
    {
        yield return Wait.Seconds(2);
        foreach (var (card, target) in new[] { ("pel_n1", "PlayerLife"), ("pel_s1", "EnemyLife"), ("ilv_s1", "EnemyLife") })
        {
            HittedWithEffect(target, card, EffectConfig.hitted_001, "", isEnemy: target == "PlayerLife");
            // Longer than the two seconds that a hit's waits add up to, so the samples do not
            // overlap.
            yield return Wait.Seconds(6);
        }
    }
}
