namespace Kelvoran.Engine.Motion;

/// <summary>The shape of a tween. The first is the default.</summary>
public enum Ease { OutExpo, Linear, InSine, OutSine, InOutSine, InCubic, OutCubic, InOutCubic, OutBack }
