/*
 * Ties each scene name to its builder; Game.Install calls Register before the title is loaded by
 * name.
 */
namespace Kelvoran.Client.App;

/// <summary>The game's scenes, and what each is built from.</summary>
public static class Scenes
{
    public const string Title = "Title";
    public const string Home = "Home916";
    public const string Matching = "Matching916";
    public const string Battle = "_Battle916";
    public const string Tutorial = "tutorial_battle";

    public static void Register()
    {
        Stage.Register(Title, TitleLayout.Build);

        // Only the starter is built here; PlainChange waits for it, then adds the home screen from
        // its template.
        Stage.Register(Home, () => new Node("Home916Starter") { new Home916Starter() });

        Stage.Register(Matching, MatchingLayout.Build);

        Stage.Register(Battle, BattleScene.Build);

        Stage.Register(Tutorial, TutorialScene.Build);
    }
}
