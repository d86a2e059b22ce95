namespace Kelvoran.Client.App;

/// <summary>Marks the home scene as loaded, so that the home screen can be placed in it.</summary>
public sealed class Home916Starter : Singleton<Home916Starter>;
