namespace Kelvoran.Client.App;

/// <summary>The groups of Dazozu who may stand on the title screen.</summary>
public static class CharactersSetLayout
{
    public static Node Build(SpriteAtlas figures) => new Image(figures.GetSprite("pel"));
}
