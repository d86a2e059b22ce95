namespace Kelvoran.Rules;

/// <summary>The weight of a line that the rules write to their log.</summary>
public enum RulesLogLevel
{
    Info,
    Warning,
    Error,
}
