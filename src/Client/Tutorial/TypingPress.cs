namespace Kelvoran.Client.Tutorial;

/// <summary>
/// Whether the player's tap was pressed while the guide's text was being typed. Its release may come only after the last
/// letter, and it is still a tap that hurries the text rather than one that reads on.
/// </summary>
internal sealed class TypingPress(Func<bool> typing)
{
    private bool pressedWhileTyping;

    public void Watch(bool watching)
    {
        World.Current.Input.Pressed -= Note;
        if (watching) World.Current.Input.Pressed += Note;
        pressedWhileTyping = false;
    }

    /// <summary>Whether <paramref name="tap"/> is the player's, pressed while the text was typed; a tap that a lesson gives itself is not.</summary>
    public bool Began(PointerEvent tap) => pressedWhileTyping && tap == World.Current.Input.Pointer;

    private void Note(Vector2 at) => pressedWhileTyping = typing();
}
