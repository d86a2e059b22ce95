namespace Kelvoran.Client.Tutorial;

/// <summary>
/// Types the guide's text into its chat box one letter at a time, and holds its owner's flag up meanwhile so that a tap only
/// hurries it. A new text takes the place of one that is still being typed.
/// </summary>
public abstract class Typewriter : Component
{
    public const float LetterPauseDefault = 0.1f;

    /// <summary>Seconds after each letter; read afresh for each.</summary>
    public float letterPause = LetterPauseDefault;

    public string word = "";

    /// <summary>The widget the letters go to.</summary>
    public Text text = null!;

    private Routine? typing;
    private Action<bool>? showing;

    /// <summary>Whether the template's own text is typed when the chat box first comes up.</summary>
    protected abstract bool TypesOwnText { get; }

    public void inputtext(Text Inp) => Begin(Inp, TypeText());

    public IEnumerator TypeText() => Type(ShowsText);

    protected override void Start()
    {
        // A text given before the chat box first showed is already on its way.
        if (typing is { IsDone: false }) return;
        text = Node as Text ?? Node.Require<Text>();
        word = text.Value;
        if (TypesOwnText) Begin(text, TypeText());
        else text.Value = "";
    }

    // Hidden halfway, the text is shown whole, so that neither it nor the lesson's flag is left hanging.
    protected override void OnDisable()
    {
        if (typing is not { IsDone: false }) return;
        typing.Stop();
        text.Value = word;
        letterPause = LetterPauseDefault;
        showing?.Invoke(false);
    }

    /// <summary>Raises or lowers the flag of whoever waits on the typing.</summary>
    protected abstract void ShowsText(bool shown);

    protected void Begin(Text Inp, IEnumerator steps)
    {
        typing?.Stop();
        word = Inp.Value;
        text = Inp;
        Inp.Value = "";

        // A hidden chat box is not typed into: the text is there when it shows.
        if (Node.ActiveInHierarchy) typing = StartRoutine(steps);
        else Inp.Value = word;
    }

    protected IEnumerator Type(Action<bool> shows)
    {
        showing = shows;
        shows(true);
        foreach (var letter in word)
        {
            text.Value += letter;
            yield return Wait.Seconds(letterPause);
        }
        shows(false);
        letterPause = LetterPauseDefault;
    }
}
