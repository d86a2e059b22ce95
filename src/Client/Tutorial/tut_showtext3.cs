/*
 * Types lesson 3's texts, the template's own first, and mirrors the typing in the lesson's
 * isShowText.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>The typewriter of lesson 3.</summary>
public sealed class tut_showtext3 : Typewriter
{
    public tutorialManager3 tm = null!;

    protected override bool TypesOwnText => true;

    protected override void ShowsText(bool shown) => tm.isShowText = shown;
}
