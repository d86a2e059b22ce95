/*
 * Declares the lobby's pages and the layouts that build two of them. DeckEditorLayout and
 * NewsLayout return the tree and hand out the part that the caller goes on to use. The Init and
 * SetDisable methods have empty bodies, so a close callback given to Init is not called.
 */
namespace Kelvoran.Client.Outgame;

public class DeckEditorController : Singleton<DeckEditorController> { public enum DeckEditorMode { BeforeBattle } public void Init() { } public void Init(Action<int> callback, DeckEditorMode mode) { } public void SetToDisable() { } }
/// <summary>
/// The buttons node is handed out empty, for the caller to fill; the editor itself is reached
/// through its singleton.
/// </summary>
public static class DeckEditorLayout { public static Node Build(out Node buttons) => new Node { (buttons = new Node()), new DeckEditorController() }; }
public class MegamiListController : Component { public void Init(Action? closeCB) { } public void SetDisable() { } }
public class PlayerInfoController : Component { public void Init() { } public void SetDisable() { } }
public class SettingController : Component { public void Init(Action? closeCB) { } public void SetDisable() { } }
public class NewsController : Component { public void Init(List<BannerInfo>? banners) { } }
public static class NewsLayout { public static Node Build(out NewsController news) => new Node { (news = new NewsController()) }; }
/// <summary>
/// Calls closeCB before Show returns, so whatever the caller needs in the callback must be set up
/// beforehand. A null callback is skipped.
/// </summary>
public class NewTitleMessageBox : MessageBox { public void Show(string titleID, Action? closeCB) => closeCB?.Invoke(); }
public class TitleCard : Node { public void Init(string? id, bool selected, Action<TitleCard>? clickCB) { } }
public class CardListViewerController : Component { public void Init(string? left, string? right, string? leftSkin, string? rightSkin) { } }
public class EnvironmentSettingController : Component { public void Init() { } public void SetDisable() { } }
