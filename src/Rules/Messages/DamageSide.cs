namespace Kelvoran.Rules.Messages;

/// <summary>Where an attack's damage is taken: the type that an answer to an attack carries.</summary>
public static class DamageSide
{
    public const int Life = 0;
    public const int Aura = 1;
    public const int Both = 2;
}
