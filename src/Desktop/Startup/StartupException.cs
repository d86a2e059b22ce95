namespace Kelvoran.Desktop.Startup;

/// <summary>The program cannot start, for a reason that one plain line tells the player.</summary>
public sealed class StartupException(string message) : Exception(message);
