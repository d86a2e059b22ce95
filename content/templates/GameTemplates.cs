namespace Kelvoran.Content.Templates;

/// <summary>The templates that the bundles list. The client holds a builder for each name.</summary>
public sealed class GameTemplates : IContentSource
{
    public void Register(ContentRegistry content)
    {
        content.Templates("uiprefab", "Home916", "MegamiSelect", "PlayerInfo", "MegamiList", "SettingMenu");
        content.Templates("uiprefab", "NewTitleMessageBox", "CardListViewer");
        content.Templates("tutorial", "Tutorial1", "Tutorial2", "Tutorial3", "Tutorial4");
    }
}
