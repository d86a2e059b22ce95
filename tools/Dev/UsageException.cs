namespace Kelvoran.Dev;

/// <summary>A command was called wrongly; the message is shown with its usage.</summary>
public sealed class UsageException(string message) : Exception(message);
