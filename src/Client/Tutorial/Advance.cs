namespace Kelvoran.Client.Tutorial;

/// <summary>How a talk entry moves the step on.</summary>
public enum Advance
{
    /// <summary>To the next multiple of ten.</summary>
    NextStep,
    PlusOne,
    PlusTen,
    Stay,
}
