namespace Kelvoran.Client.Battle.Presentation;

/// <summary>An opacity that swings between two levels, one fixed step at a time.</summary>
public sealed class Pulse(float fadeSpeed, float lowAlpha)
{
    private const float HighAlpha = 1;
    private const float ChangeMargin = 0.1f;

    private float targetAlpha;

    public float Step(float alpha)
    {
        alpha = float.Lerp(alpha, targetAlpha, fadeSpeed * Clock.FixedStep);
        if (Math.Abs(alpha - targetAlpha) < ChangeMargin) targetAlpha = targetAlpha == HighAlpha ? lowAlpha : HighAlpha;
        return alpha;
    }
}
