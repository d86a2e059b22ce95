namespace Kelvoran.Records;

/// <summary>What the first parameter of an effect names, for the effects that take a target.</summary>
public static class EffectTarget
{
    /// <summary>The card that has the effect; on an enhancement in play, each attack of its owner.</summary>
    public const int ThisCard = 1;
    public const int AnsweredAttack = 3;

    /// <summary>The seat's attacks with cards of its other Dazozu.</summary>
    public const int OtherDazozu = 4;
    public const int Self = 10;
    public const int Opponent = 11;
}
