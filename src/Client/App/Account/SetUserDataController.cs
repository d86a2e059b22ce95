namespace Kelvoran.Client.App;

/// <summary>The dialog that asks for the player's name and then their area.</summary>
public sealed class SetUserDataController : Component
{
    public Node PlayerNameInput = null!;
    public Button PlayerNameInputbtn = null!;
    public TextBox inputFieldPlayerName = null!;
    public Node AreaSelector = null!;
    public List<Toggle> AreaHL = [];
    public Button btnConfirm = null!;
    public Text txtPlayerArea = null!;

    private Action<string, int>? confirmCB;

    /// <summary>The name as entered, without the blanks around it.</summary>
    public string PlayerName => inputFieldPlayerName.Value.Trim();

    /// <summary>The area chosen, or the stored one; -1 for none.</summary>
    public int PlayerArea { get; private set; }

    public void Init(Action<string, int>? confirmCB)
    {
        this.confirmCB = confirmCB;
        if (Node.Children.Count == 0) SetUserDataLayout.AddPages(this);
        inputFieldPlayerName.Value = Preferences.GetString(PreferenceKeys.PlayerName);
        PlayerArea = Preferences.GetInt(PreferenceKeys.PlayerArea, -1);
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
        if (confirmCB is null) SetDisable();
        else confirmCB(PlayerName, PlayerArea);
    }
}
