namespace Kelvoran.Rules.State;

/// <summary>Whether a routine did its work; read once the routine has ended.</summary>
public sealed class HandleEffectResult
{
    public bool success;
}
