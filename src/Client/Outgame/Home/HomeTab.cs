namespace Kelvoran.Client.Outgame;

/// <summary>The entries of the menu bar.</summary>
public enum HomeTab { Home, Deck, Dazozu, Profile, Settings }
