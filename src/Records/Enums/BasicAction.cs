namespace Kelvoran.Records;

/// <summary>The basic actions, numbered as the battle server takes them.</summary>
public enum BasicAction
{
    None = -1,
    Forward,
    Fallback,
    PlusAura,
    PlusFlare,
    Escape,
}
