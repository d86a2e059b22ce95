namespace Kelvoran.Records;

/// <summary>The clip names of the two pieces of music.</summary>
public static class MusicNames
{
    /// <summary>Title, home and result screens.</summary>
    public const string Home = "tirnel_bgm001";

    /// <summary>Battles and lessons.</summary>
    public const string Battle = "tirnel_bgm002";
}
