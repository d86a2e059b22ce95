/*
 * Takes a tap effect without acting on it; each read of Instance makes a new controller, so do not
 * keep state on it between reads.
 */
namespace Kelvoran.Client.Battle.Presentation;

public partial class EffectController
{
    public enum TapEffect { None, Tapeffect_002 }
    public static EffectController Instance => new();
    public void SetTapEffect(TapEffect effect) { }
}
