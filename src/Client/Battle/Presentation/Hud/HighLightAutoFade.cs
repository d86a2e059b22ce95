/*
 * Feeds the node's own opacity through a Pulse at each fixed step, so the node holds the current
 * level.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Makes its node's opacity pulse.</summary>
public sealed class HighLightAutoFade(float fadeSpeed = 4, float lowAlpha = 0.8f) : Component, IFixedUpdate
{
    private readonly Pulse pulse = new(fadeSpeed, lowAlpha);

    public void FixedUpdate() => Node.Alpha = pulse.Step(Node.Alpha);
}
