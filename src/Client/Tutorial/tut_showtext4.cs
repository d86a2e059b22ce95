/*
 * Types lesson 4's texts, the template's own first, and mirrors the typing in the lesson's
 * isShowText.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>The typewriter of lesson 4.</summary>
public sealed class tut_showtext4 : Typewriter
{
    public tutorialManager4 tm = null!;

    protected override bool TypesOwnText => true;

    protected override void ShowsText(bool shown) => tm.isShowText = shown;
}
