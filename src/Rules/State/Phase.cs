namespace Kelvoran.Rules.State;

/// <summary>The phase of the seat whose turn it is.</summary>
public enum Phase
{
    None,
    Beginning,
    Main,
    End,
}
