namespace Kelvoran.Client.App;

/// <summary>A window with a title, a text and one button that closes it.</summary>
public class MessageBox : Component
{
    public Node? window;
    public Text? titleText;
    public Text? msgText;

    private Action? closeCB;

    public void Show(string title, string message, Action? closeCB = null)
    {
        this.closeCB = closeCB;
        titleText?.Value = title;
        msgText?.Value = message;
        Node.Show();
        UIUtility.PopUp(window);
    }

    /// <summary>Hides the box first, so that the callback may show the next message in it.</summary>
    public void Close()
    {
        Node.Hide();
        closeCB?.Invoke();
    }
}
