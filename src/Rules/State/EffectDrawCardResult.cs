namespace Kelvoran.Rules.State;

/// <summary>What a draw gave: the codes drawn, in order, and how many draws found the deck empty.</summary>
public sealed record EffectDrawCardResult(List<string> modifyCardNames, int drawDamage);
