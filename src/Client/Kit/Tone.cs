namespace Kelvoran.Client.Kit;

/// <summary>What a button stands for: one choice among others, the way forward, or something hard to undo.</summary>
public enum Tone { Plain, Main, Danger }
