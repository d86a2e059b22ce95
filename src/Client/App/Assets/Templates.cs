namespace Kelvoran.Client.App;

/// <summary>The code behind each template that a bundle may list. Bundles carry only the names.</summary>
public static class Templates
{
    public const string Home = "Home916";

    /// <summary>Null for no template, and for one that this version of the game cannot build.</summary>
    public static Func<Node>? Builder(TemplateAsset? template) => Path.GetFileName(template?.Name) switch
    {
        Home => HomeLayout.Build,
        "MegamiSelect" => MegamiSelectLayout.Build,
        "PlayerInfo" => PlayerInfoLayout.Build,
        "MegamiList" => MegamiListLayout.Build,
        "SettingMenu" => SettingLayout.Build,
        "NewTitleMessageBox" => NewTitleLayout.Build,
        "CardListViewer" => CardListViewerLayout.Build,
        "Tutorial1" => Tutorial1Layout.Build,
        "Tutorial2" => Tutorial2Layout.Build,
        "Tutorial3" => Tutorial3Layout.Build,
        "Tutorial4" => Tutorial4Layout.Build,
        _ => null,
    };
}
