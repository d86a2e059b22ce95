/*
 * Holds the five figures twice, once in their standard dresses and once in their skins, and finds
 * one of them by its code.
 */
namespace Kelvoran.Content.Art.Figures;

/// <summary>The five Dazozu, in the order of their ids.</summary>
public static class Cast
{
    public static IReadOnlyList<Figure> All { get; } =
        [new Pelira(Pelira.Azure), new Dovra(Dovra.Violet), new Vaskel(Vaskel.Crimson), new Ilvane(Ilvane.Jade),
            new Grena(Grena.Ochre)];

    public static IReadOnlyList<Figure> Skins { get; } =
    [
        new Pelira(Pelira.SnowHeron), new Dovra(Dovra.DawnBell), new Vaskel(Vaskel.NightFireworks),
        new Ilvane(Ilvane.AutumnLeaves), new Grena(Grena.SnowBear),
    ];

    /// <summary>
    /// A code that no figure has makes First throw; null is not returned.
    /// </summary>
    public static Figure Of(string code, bool skin = false) => (skin ? Skins : All).First(figure => figure.Code == code);
}
