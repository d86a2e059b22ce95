namespace Kelvoran.Client.Tutorial;

/// <summary>
/// The closing lesson's part of the home screen: a veil, a mark on the manual's button and the guide over it. Hidden until the
/// home start plays it.
/// </summary>
public static class TutorialHomeLayout
{
    public static Node Build(out TutorialHome lesson)
    {
        var home = lesson = new TutorialHome();
        var typewriter = new tut_showtext { th = home };
        var guide = LessonLayout.Guide(typewriter, out home.text).At(LessonLayout.Lower).Hidden().As(out home.tutPelira);
        home.tst = typewriter;
        return new Canvas("TutorialHome", Layers.Guide)
        {
            new Veil().Named("blackmask").Hidden().As(out home.blackmask),
            LessonLayout.Highlight("ManualMark", [], ["HomeManual"]).As(out home.manualMark),
            guide,
            home,
        }.With(root => root.RaycastTarget = true).Hidden();
    }
}
