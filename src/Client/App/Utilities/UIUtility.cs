/*
 * Sets a node to a starting scale and eases it to a final one; a null target is skipped without an
 * error.
 */
namespace Kelvoran.Client.App;

/// <summary>The scale animations of windows and banners.</summary>
public static class UIUtility
{
    public const float PopUpTime = 0.15f;

    public static void PopUp(Node? window, float seconds = PopUpTime) => Zoom(window, 0, 1, seconds);

    public static void Zoom(Node? target, float from, float to, float seconds) =>
        target.OrNull()?.Scaled(from).ScaleTo(to, seconds, Ease.InOutSine);
}
