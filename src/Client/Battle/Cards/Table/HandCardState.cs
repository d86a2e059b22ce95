namespace Kelvoran.Client.Battle.Cards;

/// <summary>Which of the player's hands is on screen, and whether one of its cards has been pressed.</summary>
public enum HandCardState { None, Normal, NormalClicked, Special, SpecialClicked }
