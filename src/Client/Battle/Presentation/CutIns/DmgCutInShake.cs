/*
 * Animates one damage picture and the additive mask that flashes over it. CutInController sets
 * both sprites and shows the node before it starts Shake, and hides the node after its own fixed
 * time.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>A damage cut-in that rises, flashes, shakes and fades away.</summary>
public sealed class DmgCutInShake(Image picture, Image mask) : Component
{
    private const float Pause = 0.2f;
    private const float RiseTime = 0.3f;
    private const float FlashInTime = 0.15f;
    private const float FlashOutTime = 0.1f;
    private const float FlashAlpha = 0.6f;
    private const float ShakeTime = 0.2f;
    private const float LingerTime = 0.3f;
    private const float VanishTime = 0.5f;
    private const float VanishScale = 1.4f;

    public Image Picture => picture;

    public void SetMask(Sprite? sprite) => mask.Sprite = sprite;

    public IEnumerator Shake(float hittedsec)
    {
        picture.Alpha = mask.Alpha = 0;
        yield return Wait.Seconds(Pause);
        // Undoes the raised place and the enlarged scale that the previous play left behind.
        picture.At(0, 0).Scaled(1).FadeTo(1, RiseTime);
        picture.MoveTo(new Vector2(0, 30), RiseTime);
        // The pause counts towards the hit time: with 1 second, the rise starts at 0.2 and the
        // flash at 1.0.
        yield return Wait.Seconds(hittedsec - Pause);
        mask.FadeTo(FlashAlpha, FlashInTime);
        yield return picture.Shake(new Vector2(30), ShakeTime);
        mask.FadeTo(0, FlashOutTime);
        yield return Wait.Seconds(LingerTime);
        picture.ScaleTo(VanishScale, VanishTime);
        picture.FadeTo(0, VanishTime);
    }
}
