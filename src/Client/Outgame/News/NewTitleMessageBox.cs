namespace Kelvoran.Client.Outgame;

/// <summary>The box that announces one newly earned title.</summary>
public sealed class NewTitleMessageBox : MessageBox
{
    public TitleCard? titleCard;

    public void Show(string titleID, Action? closeCB)
    {
        titleCard?.Init(titleID, false, null);
        Show("", "", closeCB);
    }
}
