namespace Kelvoran.Engine.Scenes;

/// <summary>The virtual screen: origin in the centre, y up.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Screen units to one world unit.</summary>
    public const float WorldUnit = 64;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(-Size / 2, Size);
}
