namespace Kelvoran.Client.Tutorial;

/// <summary>
/// The closing lesson on the home screen: the guide says two more things over a dimmed screen, and the tutorial is done. Her
/// first text types itself as she comes, with the manual's button marked while she speaks of it; a tap brings the second,
/// and another one ends the lesson.
/// </summary>
public sealed class TutorialHome : Component, IClickHandler
{
    /// <summary>The tutorial's progress once the closing lesson is over.</summary>
    public const int Finished = 5;

    /// <summary>The typewriter is typing.</summary>
    public bool isShowText;

    /// <summary>0 before the first text, 1 and 2 while the texts are shown, 3 when done.</summary>
    public int tutStep;

    // Set by the layout.
    public Text text = null!;
    public tut_showtext tst = null!;
    public Node blackmask = null!;
    public Node tutPelira = null!;

    /// <summary>The mark on the manual's button, shown with the text that speaks of it.</summary>
    public Node manualMark = null!;

    private Action? endCallback;
    private TypingPress? typingPress;

    private TypingPress TypingPress => typingPress ??= new(() => isShowText);

    public void Play(Action endCallback)
    {
        this.endCallback = endCallback;
        blackmask.Show();
        tutPelira.Show();
        if (tutStep == 0) Next();
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        // A tap pressed while the text was typed only hurries it, though the last letter may come before its release.
        if (isShowText || TypingPress.Began(eventData))
        {
            if (isShowText) tst.letterPause = Lesson.FastLetterPause;
            return;
        }
        Next();
    }

    protected override void OnEnable() => TypingPress.Watch(true);

    protected override void OnDisable() => TypingPress.Watch(false);

    private void Next()
    {
        switch (tutStep)
        {
            case 0:
                text.Value = " 【説明書】は、ホーム画面の\nこちらからご覧いただけますよ！\n“付与”以外にも、決闘の流れや\nカードについての説明が見れます";
                manualMark.Show();
                tutStep = 1;
                break;
            case 1:
                text.Value = "それではまた、\n燐花決闘の場で、お会いしましょう！\n";
                manualMark.Hide();
                tutStep = 2;
                break;
            case 2:
                blackmask.Hide();
                tutPelira.Hide();
                tutStep = 3;
                Preferences.SetInt(PreferenceKeys.BeginnerTutorial, Finished);
                endCallback?.Invoke();
                break;
        }
        tst.inputtext_th(text);
    }
}
