namespace Kelvoran.LocalServer.Accounts;

/// <summary>How a battle ended for one player.</summary>
internal enum Outcome
{
    Loss,
    Draw,
    Win,
}
