/*
 * Leads a host or a guest into a room battle. Either choice first goes through
 * HomeController.ActiveRoomBattle, which is given a callback for the two item ids. If the pair can
 * be fielded, the host requests a room id and registers with it, while the guest types one in and
 * registers with that. Both paths meet in Register, whose answer arrives in JoinRoomError.
 * ShowOnly keeps one of the three panels active and resets the waiting and error displays.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The room menus: a host is given a room id and waits, a guest types it in.</summary>
public sealed class RoomMatchController : Component
{
    private const float ErrorTime = 3;
    private const int NoDeck = -1;

    public Node RoomMenu = null!;
    public Node RoomHost = null!;
    public Image RoomHostChibiMegami = null!;
    public Node JoinRoom = null!;
    public Node DisPlayRoomId = null!;
    public InputField InputRoomId = null!;
    public Text DisplayRoomId = null!;
    public Node JoinControls = null!;
    public Node GuestWaiting = null!;
    public Notice RoomIdError = null!;

    /// <summary>
    /// True from Register until its answer arrives, so that a second Enter does not register again.
    /// </summary>
    private bool registering;

    private static ServerCommunication Link => ServerCommunication.Instance;
    private static HomeController Home => HomeController.Instance;
    private static SceneManager Front => SceneManager.Instance;

    public void CreateRoomClick() => Home.ActiveRoomBattle(CreateRoomBattleCallback);

    public void JoinRoomClick() => Home.ActiveRoomBattle(JoinRoomBattleCallback);

    public void CreateRoomBattleCallback(string megamiItemID1, string megamiItemID2)
    {
        if (Home.FieldPair(megamiItemID1, megamiItemID2)) Host(connecting: true);
    }

    public void JoinRoomBattleCallback(string megamiItemID1, string megamiItemID2)
    {
        if (Home.FieldPair(megamiItemID1, megamiItemID2)) OpenJoinRoom();
    }

    // The older ways in, by a deck of the list: its pair is the pair of the room.

    public void BeforeCreateRoom(int DeckNumber)
    {
        if (DeckNumber != NoDeck && Home.FieldDeck(DeckNumber)) Host(connecting: false);
    }

    public void ActiveJoinRoom(int DeckNumber)
    {
        if (DeckNumber != NoDeck && Home.FieldDeck(DeckNumber)) OpenJoinRoom();
    }

    public void ExecuteJoinRoom()
    {
        // The Enter key gets past the connecting overlay.
        if (registering || GuestWaiting.Active) return;
        Front.ShowConnecting();
        Register(InputRoomId.Value);
    }

    public void btnBackClick()
    {
        // Back from the room menu leads home. From the host's or guest's panel it leaves the match
        // and returns to the room menu.
        if (RoomMenu.Active) BackToHome();
        else BackToMenu();
    }

    private void BackToMenu()
    {
        Link.LeaveMatch();
        ShowOnly(RoomMenu);
    }

    private static void BackToHome() => Home.ActiveHome();

    /// <param name="connecting">The connecting overlay covers the wait for the room id as well as the registration.</param>
    private void Host(bool connecting)
    {
        OpenRoomHost();
        if (connecting) Front.ShowConnecting();
        // The flag travels with both callbacks because it tells whether the overlay is already up.
        // If it is not, SetRoomId opens it when the id arrives, and a failure before that has no
        // overlay to close.
        Link.SendGenerateRoomId(id => SetRoomId(id, connecting), reason => HostingFailed(reason, connecting));
    }

    private void OpenRoomHost()
    {
        var tips = GameData.LoadingTipsConfig;
        // An empty list of tips leaves the picture without a sprite, since there is no entry to
        // draw.
        RoomHostChibiMegami.Sprite =
            tips.Count == 0 ? null : FileManager.GetTipsMegami()?.GetSprite(tips[Rng.Range(0, tips.Count)].chibiChara);
        ShowOnly(RoomHost);
        // This also closes the other home panels, among them the pair choice that the player comes
        // from.
        Home.ActiveRoomMatch();
    }

    private void OpenJoinRoom()
    {
        ShowOnly(JoinRoom);
        Home.ActiveRoomMatch();
        InputRoomId.Focus();
    }

    private void SetRoomId(string strRoomId, bool connecting)
    {
        // An empty id counts as a failed request and is neither shown nor registered.
        if (strRoomId.Length == 0)
        {
            HostingFailed("ErrorBadAnswer", connecting);
            return;
        }
        if (!connecting) Front.ShowConnecting();
        DisPlayRoomId.Show();
        GameData.MatchDatas.RoomId = DisplayRoomId.Value = strRoomId;
        Register(strRoomId);
    }

    private void Register(string roomId)
    {
        registering = true;
        Link.SendRegisterRoomBattle(roomId, JoinRoomError, MatchingType.RoomBattle);
    }

    /// <summary>
    /// Receives the answer to a registration, accepted or not. A refused host goes back to the menu
    /// with an error. A refused guest stays on the panel and sees a notice for 3 seconds, with its
    /// own text for status 0, so the id can be entered again.
    /// </summary>
    private void JoinRoomError(int retcode)
    {
        registering = false;
        if (retcode != ApiCall.AcceptedStatus && RoomHost.Active)
        {
            // The default of connecting fits here, because the overlay is up by the time a host
            // registers, whichever way the room was opened.
            HostingFailed("ErrorRoomNotOpened");
            return;
        }
        Front.CloseConnecting();
        if (retcode == ApiCall.AcceptedStatus) ShowGuestWaiting(true);
        else RoomIdError.Flash(retcode == 0 ? "ErrorNoAnswer" : "RoomIdError", ErrorTime);
    }

    private void HostingFailed(string reason, bool connecting = true)
    {
        if (connecting) Front.CloseConnecting();
        BackToMenu();
        Front.ShowError(reason);
    }

    private void ShowOnly(Node panel)
    {
        foreach (var each in (Node[])[RoomMenu, RoomHost, JoinRoom]) each.Active = each == panel;
        // The id panel stays hidden until SetRoomId has a new id, so a host who opens another room
        // does not see the previous one.
        DisPlayRoomId.Hide();
        RoomIdError.Hide();
        ShowGuestWaiting(false);
    }

    /// <summary>
    /// The guest's controls are locked exactly while the waiting sign is shown.
    /// </summary>
    private void ShowGuestWaiting(bool waiting) => (GuestWaiting.Active, JoinControls.Interactable) = (waiting, !waiting);
}
