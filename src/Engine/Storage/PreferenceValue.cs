namespace Kelvoran.Engine.Storage;

/// <summary>One preference as it is stored. It has one kind, and reads as absent when asked for another.</summary>
internal sealed record PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
