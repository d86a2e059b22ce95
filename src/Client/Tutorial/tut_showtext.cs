namespace Kelvoran.Client.Tutorial;

/// <summary>The typewriter of lesson 1, and of the closing lesson on the home screen, which has no lesson to drive.</summary>
public sealed class tut_showtext : Typewriter
{
    public tutorialManager? tm;
    public TutorialHome? th;

    protected override bool TypesOwnText => tm is not null;

    /// <summary>Types for the closing lesson.</summary>
    public void inputtext_th(Text Inp) => Begin(Inp, TypeTextHome());

    public IEnumerator TypeTextHome() => Type(shown =>
    {
        if (th is not null) th.isShowText = shown;
    });

    protected override void ShowsText(bool shown)
    {
        if (tm is not null) tm.isShowText = shown;
    }
}
