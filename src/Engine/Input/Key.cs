namespace Kelvoran.Engine.Input;

/// <summary>The keys that edit a text. Typed and pasted characters arrive as text instead.</summary>
public enum Key { Left, Right, Home, End, Backspace, Delete, Enter, Escape }
