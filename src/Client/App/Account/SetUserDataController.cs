namespace Kelvoran.Client.App;

/// <summary>
/// The dialog that asks for the player's name and then their area. A new player must answer it; opened to change the
/// name and area, it may also be left as it was, by its cancel button, by Escape or by a tap beside it.
/// </summary>
public sealed class SetUserDataController : Component, IKeyHandler
{
    public Node PlayerNameInput = null!;
    public Button PlayerNameInputbtn = null!;
    public Button btnCancel = null!;
    public TextBox inputFieldPlayerName = null!;
    public Node AreaSelector = null!;
    public List<Toggle> AreaHL = [];
    public Button btnConfirm = null!;
    public Text txtPlayerArea = null!;

    private Action<string, int>? confirmCB;

    /// <summary>Whether the player may leave without an answer, until they confirm one.</summary>
    private bool mayLeave;

    /// <summary>The name as entered, without the blanks around it.</summary>
    public string PlayerName => inputFieldPlayerName.Value.Trim();

    /// <summary>The area chosen, or the stored one; -1 for none.</summary>
    public int PlayerArea { get; private set; }

    public void Init(Action<string, int>? confirmCB, bool mayLeave = false)
    {
        this.confirmCB = confirmCB;
        this.mayLeave = mayLeave;
        if (Node.Children.Count == 0) SetUserDataLayout.AddPages(this);
        inputFieldPlayerName.Value = Preferences.GetString(PreferenceKeys.PlayerName);
        PlayerArea = Preferences.GetInt(PreferenceKeys.PlayerArea, -1);
        btnCancel.Active = mayLeave;
        Node.Show();
        ActivePlayerNameInput();
    }

    public void SetDisable() => Node.Hide();

    public void ActivePlayerNameInput()
    {
        AreaSelector.Hide();
        PlayerNameInput.Show();
        inputFieldPlayerName.Focus();
        InputCheck();
    }

    public void InputCheck() => PlayerNameInputbtn.Interactable = PlayerName.Length > 0;

    public void PlayerNameInputConfirmClick()
    {
        if (PlayerName.Length == 0) return;
        ActiveAreaSelector();
        AreaClick(PlayerArea);
    }

    public void ActiveAreaSelector()
    {
        PlayerNameInput.Hide();
        AreaSelector.Show();

        // The name field has gone, and Escape is still meant for the dialog.
        World.Current.Input.Focus = Node;
    }

    public void AreaClick(int area)
    {
        PlayerArea = area;
        for (var i = 0; i < AreaHL.Count; i++) AreaHL[i].IsOn = i == area;
        txtPlayerArea.Value = Caption.Inline(Caption.GetLocationName(area, true));
        btnConfirm.Interactable = area >= 0;
    }

    public void AreaSelectorConfirmClick()
    {
        mayLeave = false;
        if (confirmCB is null) SetDisable();
        else confirmCB(PlayerName, PlayerArea);
    }

    /// <summary>Closes the dialog and keeps nothing of what was entered, when it may be left.</summary>
    public void Cancel()
    {
        if (!mayLeave || !Node.ActiveInHierarchy) return;
        Sfx.Play(GameData.CommonSEConfig.ui_cancel);
        SetDisable();
    }

    public void OnText(string text) { }

    public void OnKey(Key key)
    {
        if (key == Key.Escape) Cancel();
    }
}
