/*
 * Drives one side's counters from the values it is given. Life, Aura and Flare are passed on to
 * their TokenRow, while Vigor is animated here. SetVigor and ShowVigor share a change number, by
 * which a newer change silences an older routine that is still waiting.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>One side's Life, Aura, Flare and Vigor. It shows what it is told and knows no rules.</summary>
public sealed class PlayerTokenController : Component
{
    public const float VigorRestScale = 2;

    private const float VigorBusyScale = 3.4f;
    private const float VigorDelay = 0.2f;
    private const float VigorGrowTime = 0.3f;
    private const float VigorHoldTime = 0.8f;
    private const float VigorSettleTime = 0.2f;
    private const float VigorFlashScale = 3;

    /// <summary>
    /// Raised by each accepted change. A routine keeps the number it drew and acts after a wait
    /// only if no later one has been drawn.
    /// </summary>
    private int latestVigorChange;

    public required TokenRow Life { get; init; }
    public required TokenRow Aura { get; init; }
    public required TokenRow Flare { get; init; }
    public required Node VigorParent { get; init; }
    public required Image VigorNum { get; init; }
    public required Node Shrink { get; init; }

    public int curVigor { get; private set; }

    public IEnumerator SetLife(int life) => Life.Change(life);

    public IEnumerator SetAura(int aura) => Aura.Change(aura);

    public IEnumerator SetFlare(int flare) => Flare.Change(flare);

    public void SetShrink(bool bActive) => Shrink.Active = bActive;

    public IEnumerator SetVigor(int vigor)
    {
        // Leaves before drawing a number, so a bad value does not interrupt a change in progress.
        if (vigor is < 0 or > BattleConfig.MaxVigor)
        {
            Log.Error($"Vigor:{vigor} ???");
            yield break;
        }
        var change = ++latestVigorChange;
        yield return Wait.Seconds(VigorDelay);
        // An unchanged value skips the flourish but still settles below, which matters when it has
        // overtaken a routine that had already enlarged the node.
        if (change == latestVigorChange && vigor != curVigor)
        {
            var rising = vigor > curVigor;
            curVigor = vigor;
            VigorParent.ScaleTo(VigorBusyScale, VigorGrowTime);
            VigorNum.Sprite = Art.Common("Vigor", $"vigor_num{vigor}{(rising ? "_plus" : "_minus")}");
            var flash = rising ? EffectConfig.uiflash_001 : EffectConfig.uiflash_002;
            EffectController.Instance.ExecutePlayEffect(VigorParent.WorldPosition, flash, VigorFlashScale);
        }
        yield return Wait.Seconds(VigorHoldTime);
        // One second after the start, this swaps the plus or minus picture for the plain one and
        // shrinks the node back.
        if (change == latestVigorChange) ShowVigor(vigor);
    }

    /// <summary>Shows a Vigor without the flourish.</summary>
    public void ShowVigor(int vigor)
    {
        // Overtakes a waiting SetVigor, which would otherwise put its older value back.
        latestVigorChange++;
        curVigor = vigor;
        VigorNum.Sprite = Art.Common("Vigor", $"vigor_num{vigor}");
        VigorParent.ScaleTo(VigorRestScale, VigorSettleTime);
    }
}
