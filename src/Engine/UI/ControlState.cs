namespace Kelvoran.Engine.UI;

/// <summary>Which of its looks a control wears.</summary>
public enum ControlState { Normal, Hovered, Pressed, Disabled }
