/*
 * Types lesson 2's texts, the template's own first, and mirrors the typing in the lesson's
 * isShowText.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>The typewriter of lesson 2.</summary>
public sealed class tut_showtext2 : Typewriter
{
    public tutorialManager2 tm = null!;

    protected override bool TypesOwnText => true;

    protected override void ShowsText(bool shown) => tm.isShowText = shown;
}
